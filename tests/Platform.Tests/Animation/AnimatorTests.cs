/*
 * Exercises the Animator frame by frame: transitions, triggers, exit times, clip events,
 * cross-fades, update modes and root motion. Each test describes a small controller in code, plays
 * it through AnimatorFixture and steps the host. Expected values follow from frame time multiplied
 * by frame count, with 0.1 per frame unless a test sets another. Clip events are checked through
 * the strings that the fixture's receiver collects.
 */
using System.Numerics;
using Chairside.Platform.Animation;
using static Chairside.Platform.Tests.Animation.AnimatorFixture;

namespace Chairside.Platform.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Run has no transition out, so once the condition has been met the result can't flip back
    /// before it is checked.
    /// </summary>
    static AnimatorController TwoStates(AnimatorParameter parameter, AnimatorCondition condition) => new()
    {
        Parameters = [parameter],
        States = [State("Idle", 1f, loop: true), State("Run", 1f, loop: true)],
        Transitions = [new AnimatorTransition { From = "Idle", To = "Run", Conditions = [condition] }],
    };

    /// <summary>
    /// The columns are kind, mode, threshold, value and whether the transition is taken. Bool
    /// values are given as 0 or 1. The Float row with 0.5 against 0.5 shows that Greater is strict.
    /// </summary>
    public static TheoryData<AnimatorParameterKind, AnimatorConditionMode, float, float, bool> ConditionCases => new()
    {
        { AnimatorParameterKind.Bool, AnimatorConditionMode.IsTrue, 0, 1, true },
        { AnimatorParameterKind.Bool, AnimatorConditionMode.IsTrue, 0, 0, false },
        { AnimatorParameterKind.Bool, AnimatorConditionMode.IsFalse, 0, 0, true },
        { AnimatorParameterKind.Float, AnimatorConditionMode.Greater, 0.5f, 0.6f, true },
        { AnimatorParameterKind.Float, AnimatorConditionMode.Greater, 0.5f, 0.5f, false },
        { AnimatorParameterKind.Float, AnimatorConditionMode.Less, 0.5f, 0.4f, true },
        { AnimatorParameterKind.Int, AnimatorConditionMode.Equals, 3, 3, true },
        { AnimatorParameterKind.Int, AnimatorConditionMode.Equals, 3, 2, false },
        { AnimatorParameterKind.Int, AnimatorConditionMode.NotEquals, 3, 2, true },
    };

    [Theory]
    [MemberData(nameof(ConditionCases))]
    public void A_transition_is_taken_exactly_when_its_condition_holds(AnimatorParameterKind kind, AnimatorConditionMode mode, float threshold, float value, bool taken)
    {
        // The tested value is passed as the parameter's initial value, so one row type can cover
        // all three kinds without calling a different setter for each.
        using var f = new AnimatorFixture(TwoStates(new AnimatorParameter("p", kind, value), new AnimatorCondition("p", mode, threshold)));
        f.Host.StepFrame();
        Assert.Equal(taken ? "Run" : "Idle", f.Animator.CurrentStateName);
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_consumed()
    {
        var controller = new AnimatorController
        {
            Parameters = [new AnimatorParameter("fire", AnimatorParameterKind.Trigger)],
            States = [State("Idle", 1f, loop: true), State("Fire", 0.25f)],
            Transitions =
            [
                new AnimatorTransition { From = "Idle", To = "Fire", Conditions = [new AnimatorCondition("fire", AnimatorConditionMode.IsTrue)] },
                new AnimatorTransition { From = "Fire", To = "Idle", HasExitTime = true },
            ],
        };
        using var f = new AnimatorFixture(controller);
        f.Animator.SetTrigger("fire");
        f.Host.StepFrame();
        Assert.Equal("Fire", f.Animator.CurrentStateName);
        Assert.False(f.Animator.IsTriggerSet("fire"));

        // Fire was entered at time 0 in the frame before. Three frames bring it to 0.3, past its
        // length of 0.25, and it returns to Idle.
        f.Host.StepFrames(3);
        Assert.Equal("Idle", f.Animator.CurrentStateName);
        // A trigger that was still set would send Idle back to Fire during these frames.
        f.Host.StepFrames(5);
        Assert.Equal("Idle", f.Animator.CurrentStateName);
    }

    [Fact]
    public void A_pending_trigger_waits_for_a_state_that_uses_it()
    {
        var controller = new AnimatorController
        {
            Parameters = [new AnimatorParameter("go", AnimatorParameterKind.Trigger)],
            States = [State("Intro", 0.2f), State("Idle", 1f, loop: true), State("Walk", 1f, loop: true)],
            Transitions =
            [
                new AnimatorTransition { From = "Intro", To = "Idle", HasExitTime = true },
                new AnimatorTransition { From = "Idle", To = "Walk", Conditions = [new AnimatorCondition("go", AnimatorConditionMode.IsTrue)] },
            ],
        };
        using var f = new AnimatorFixture(controller);
        f.Animator.SetTrigger("go");
        // Two frames reach the end of Intro at 0.2. No transition out of Intro names "go", so the
        // trigger stays set. Walk is entered only in the next frame, since the frame that enters
        // Idle does not go on to a second transition.
        f.Host.StepFrames(2);
        Assert.Equal("Idle", f.Animator.CurrentStateName);
        Assert.True(f.Animator.IsTriggerSet("go"));
        f.Host.StepFrame();
        Assert.Equal("Walk", f.Animator.CurrentStateName);
    }

    [Fact]
    public void An_exit_time_on_a_looping_state_is_met_in_the_frame_that_passes_it_each_loop()
    {
        var controller = new AnimatorController
        {
            Parameters = [new AnimatorParameter("leave", AnimatorParameterKind.Bool)],
            States = [State("Loop", 1f, loop: true), State("Out", 1f)],
            Transitions = [new AnimatorTransition
            {
                // Both the exit time and the condition have to hold in the same frame. The exit
                // time counts only in a frame that passes it, here on reaching 0.5, 1.5 and so on.
                // Comparing total time with 0.5 would leave the loop as soon as "leave" was set.
                From = "Loop", To = "Out", HasExitTime = true, ExitTime = 0.5f,
                Conditions = [new AnimatorCondition("leave", AnimatorConditionMode.IsTrue)],
            }],
        };
        using var f = new AnimatorFixture(controller, frameTime: 0.25f);
        f.Host.StepFrames(3); // 0.75: past the exit time of the first loop
        f.Animator.SetBool("leave", true);
        f.Host.StepFrames(2); // 1.25: the condition holds but this loop's exit time is not reached
        Assert.Equal("Loop", f.Animator.CurrentStateName);
        f.Host.StepFrame(); // 1.5
        Assert.Equal("Out", f.Animator.CurrentStateName);
    }

    [Fact]
    public void Unknown_names_warn_once_and_change_nothing()
    {
        using var f = new AnimatorFixture(TwoStates(new AnimatorParameter("p", AnimatorParameterKind.Bool), new AnimatorCondition("p", AnimatorConditionMode.IsTrue)));
        // The repeated call checks that the same unknown name is logged once, not on each call.
        // SetFloat on a Bool and Play with an unknown state are refused in their own ways, and
        // each must leave one line in the log.
        f.Animator.SetBool("missing", true);
        f.Animator.SetBool("missing", true);
        f.Animator.SetFloat("p", 1f);
        f.Animator.Play("Nowhere");
        f.Host.StepFrame();

        var warnings = f.Host.Runtime.Log.Lines.Select(l => l.Text).ToList();
        Assert.Single(warnings, w => w.Contains("'missing' does not exist"));
        Assert.Single(warnings, w => w.Contains("'p' is a Bool"));
        Assert.Single(warnings, w => w.Contains("no state 'Nowhere'"));
        Assert.Equal("Idle", f.Animator.CurrentStateName);
    }

    [Fact]
    public void A_clip_event_fires_once_per_pass_even_when_a_frame_skips_over_it()
    {
        // The event at 0.45 falls on no frame boundary: frames end at 0.3 and 0.6. It must fire
        // because the frame's span contains it, not because the clip time equals it.
        var controller = new AnimatorController { States = [State("Reload", 1f, false, new AnimationEvent(0.45f, "Shot"))] };
        using var f = new AnimatorFixture(controller, frameTime: 0.3f);
        f.Host.StepFrame();
        Assert.Empty(f.EventCalls);
        f.Host.StepFrame(); // 0.3 to 0.6 jumps over 0.45
        Assert.Equal(["Shot"], f.EventCalls);
        f.Host.StepFrames(5); // one-shot clip holds at its end
        Assert.Equal(["Shot"], f.EventCalls);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_on_every_loop_in_order_with_their_arguments()
    {
        var controller = new AnimatorController
        {
            States = [State("Walk", 1f, true,
                new AnimationEvent(0f, "Step") { FloatArgument = 1f },
                new AnimationEvent(0.5f, "Step") { FloatArgument = 2f })],
        };
        using var f = new AnimatorFixture(controller, frameTime: 0.25f);
        f.Host.StepFrames(12); // three whole loops
        // Twelve frames of 0.25 end exactly at 3.0, where a fourth loop begins, yet there are six
        // calls and not seven. An event on the end of a frame's span is left for the next frame,
        // which keeps it from firing twice.
        Assert.Equal(["Step 1", "Step 2", "Step 1", "Step 2", "Step 1", "Step 2"], f.EventCalls);

        // A stall longer than a loop still delivers every occurrence.
        f.Host.FrameTime = 0.3f;
        f.Animator.Speed = 5f; // 1.5 clip seconds in one frame
        f.Host.StepFrame();
        // The stalled frame runs from 3.0 to 4.5. It delivers the event at 3.0 held over from
        // before, then those at 3.5 and 4.0; the one at 4.5 lies on the end of the span and waits.
        // Skip(6) drops the calls already checked.
        Assert.Equal(["Step 1", "Step 2", "Step 1"], f.EventCalls.Skip(6));
    }

    [Fact]
    public void Events_at_the_very_end_of_a_one_shot_clip_fire_and_missing_receivers_are_reported()
    {
        // Both events sit at the clip's length of 0.5. A one-shot clip has no following loop to
        // deliver them, so the frame that reaches the end must do it. The second frame, from 0.3
        // to 0.6, does so, and the third must not repeat them. "Nobody" matches no method on the
        // receiver and is logged instead.
        var controller = new AnimatorController
        {
            States = [State("Talk", 0.5f, false, new AnimationEvent(0.5f, "Say") { StringArgument = "bye" }, new AnimationEvent(0.5f, "Nobody"))],
        };
        using var f = new AnimatorFixture(controller, frameTime: 0.3f);
        f.Host.StepFrames(3);
        Assert.Equal(["Say bye"], f.EventCalls);
        Assert.True(f.Host.Runtime.Log.Contains("'Nobody' on 'Gun' has no receiver"));
    }

    [Fact]
    public void A_cross_fade_blends_both_clips_and_ends_in_the_target_state()
    {
        var controller = new AnimatorController { States = [State("Idle", 1f, loop: true), State("Aimed Idle", 2f, loop: true)] };
        using var f = new AnimatorFixture(controller);
        f.Animator.Play("Aimed Idle", fadeSeconds: 0.4f);
        f.Host.StepFrame();

        // During the fade the current state is still the old one, and the target appears only as
        // the second clip. Its weight is elapsed time over fade time: 0.1 / 0.4 = 0.25.
        Assert.True(f.Animator.IsInTransition);
        Assert.Equal("Idle", f.Animator.CurrentStateName);
        var clips = f.Animator.GetCurrentClipInfo();
        Assert.Equal(["Idle", "Aimed Idle"], clips.Select(c => c.ClipName));
        Assert.Equal(0.25f, clips[1].Weight, 3);
        Assert.Equal(2f, clips[1].Length);

        f.Host.StepFrames(3);
        Assert.False(f.Animator.IsInTransition);
        Assert.Equal("Aimed Idle", f.Animator.CurrentStateName);
        // The target's clock runs from the start of the fade, not its end: four frames give 0.4
        // seconds, and 0.4 / 2 = 0.2.
        Assert.Equal(0.2f, f.Animator.CurrentState.NormalizedTime, 3);
    }

    [Fact]
    public void Speed_zero_freezes_the_state_and_unscaled_mode_ignores_the_pause()
    {
        var controller = new AnimatorController { States = [State("Bars", 1f)] };
        using var f = new AnimatorFixture(controller);
        // This scale stands for a paused game. In scaled time two frames would move the clip by
        // only 0.0002, so reaching 0.2 shows that the animator uses unscaled time. Speed still
        // applies in that mode, as the second half shows.
        f.Host.Runtime.Clock.TimeScale = 0.001f;
        f.Animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        f.Host.StepFrames(2);
        Assert.Equal(0.2f, f.Animator.CurrentState.NormalizedTime, 3);
        f.Animator.Speed = 0f;
        f.Host.StepFrames(2);
        Assert.Equal(0.2f, f.Animator.CurrentState.NormalizedTime, 3);
    }

    [Fact]
    public void Root_motion_goes_to_a_handler_when_there_is_one_and_otherwise_moves_the_object()
    {
        var controller = new AnimatorController { States = [new AnimatorState { Name = "Walk", Length = 1f, Loop = true, RootVelocity = new Vector3(0, 0, 2f) }] };
        using (var f = new AnimatorFixture(controller))
        {
            f.Animator.ApplyRootMotion = true;
            f.Host.StepFrame();
            // One frame calls the root motion handler first and then the IK handler for layer 0.
            // With a handler present the animator only reports the step, 2 × 0.1 = 0.2 along Z,
            // and leaves the object where it is.
            Assert.Equal(["move", "ik 0"], f.Receiver!.Calls);
            Assert.Equal(0.2f, f.Animator.DeltaPosition.Z, 4);
            Assert.Equal(Vector3.Zero, f.Animator.Transform.Position);
        }
        using (var f = new AnimatorFixture(controller, withReceiver: false))
        {
            f.Animator.ApplyRootMotion = true;
            // A quarter turn about Y points the object's local Z along world X. Root velocity is
            // local, so five frames move it 2 × 0.5 = 1 along X.
            f.Animator.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
            f.Host.StepFrames(5);
            Assert.Equal(2f, f.Animator.Velocity.Length(), 3);
            Assert.Equal(1f, f.Animator.Transform.Position.X, 3);
        }
    }
}
