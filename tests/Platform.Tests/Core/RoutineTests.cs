/*
 * Checks when routines start, wait, resume and stop. StartRunner supplies a host and a Runner that
 * has lived through one frame; the tests start iterators on it, step the host, and read the order
 * of entries in Steps. Most of the waits go through the Wait helper, which yields whatever it is
 * given and then notes a word, so a missing word means that the wait never ended. The end-of-frame
 * test uses its own LateNoter instead, to compare a resume with the late update.
 */
using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Tests.Core;

public class RoutineTests
{
    sealed class Runner : Component
    {
        public readonly List<string> Steps = [];
    }

    /// <summary>
    /// An operation that finishes only when the test sets IsDone, so the test decides in which
    /// frame the waiting routine may go on.
    /// </summary>
    sealed class ManualOperation : IAsyncOperation
    {
        public bool IsDone { get; set; }
        public float Progress => IsDone ? 1 : 0;
    }

    static (Chairside.Platform.Hosting.HeadlessHost, Runner) StartRunner()
    {
        var host = TestGame.StartEmpty();
        var runner = new SceneObject("runner").AddComponent<Runner>();
        host.StepFrame();
        return (host, runner);
    }

    static IEnumerator Wait(Runner runner, object wait, string done)
    {
        yield return wait;
        runner.Steps.Add(done);
    }

    [Fact]
    public void While_paused_a_game_time_wait_barely_advances_but_a_real_time_wait_ends_on_time()
    {
        var (host, runner) = StartRunner();
        using var _ = host;
        // Slows game time to a thousandth instead of stopping it, so that the 1 s game wait still
        // advances by a measurable amount.
        Time.TimeScale = 0.001f;
        var pausedAt = Time.GameTime;
        runner.StartRoutine(Wait(runner, new WaitSeconds(1), "game"));
        runner.StartRoutine(Wait(runner, new WaitRealSeconds(2), "real"));

        host.StepSeconds(1.9f);
        Assert.Empty(runner.Steps);
        host.StepSeconds(0.1f);
        Assert.Equal(["real"], runner.Steps);
        host.StepSeconds(60);
        // After 62 s of host time the game wait has used only 0.062 s of its second.
        Assert.Equal(["real"], runner.Steps);
        Assert.InRange(Time.GameTime - pausedAt, 0.0619f, 0.0621f); // 62 s of host time at 0.001

        Time.TimeScale = 1;
        // One more second at full speed, on top of the 0.062 s already gained, completes the game
        // wait.
        host.StepSeconds(1);
        Assert.Equal(["real", "game"], runner.Steps);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_yield_and_then_once_per_frame()
    {
        var (host, runner) = StartRunner();
        using var _ = host;
        IEnumerator Count()
        {
            for (var i = 0; ; i++)
            {
                runner.Steps.Add($"{i}@{Time.FrameCount}");
                yield return null;
            }
        }
        runner.StartRoutine(Count());
        // The step is noted before any further frame runs; the frame count is 1 because
        // StartRunner has already stepped once.
        Assert.Equal(["0@1"], runner.Steps);
        host.StepFrames(2);
        Assert.Equal(["0@1", "1@2", "2@3"], runner.Steps);
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine_a_nested_iterator_and_an_operation()
    {
        var (host, runner) = StartRunner();
        using var _ = host;
        var operation = new ManualOperation();
        IEnumerator Inner(string name, int frames)
        {
            for (var i = 0; i < frames; i++) yield return null;
            runner.Steps.Add(name);
        }
        IEnumerator Outer()
        {
            // Waits on the handle of a separately started routine, while the yield of Inner below
            // passes a bare iterator that runs as part of this one.
            yield return runner.StartRoutine(Inner("other", 3));
            runner.Steps.Add("after other");
            yield return Inner("nested", 2);
            runner.Steps.Add("after nested");
            yield return operation;
            runner.Steps.Add("after operation");
        }
        runner.StartRoutine(Outer());

        host.StepFrames(10);
        // Ten frames are more than the 3 + 2 that the inner iterators ask for, so the routine is
        // now held only by the unfinished operation.
        Assert.Equal(["other", "after other", "nested", "after nested"], runner.Steps);
        operation.IsDone = true;
        host.StepFrame();
        Assert.Equal("after operation", runner.Steps[^1]);
    }

    [Fact]
    public void Stopping_through_the_handle_ends_only_that_routine_and_a_waiter_goes_on()
    {
        var (host, runner) = StartRunner();
        using var _ = host;
        var stopped = runner.StartRoutine(Wait(runner, new WaitSeconds(0.5f), "stopped"));
        runner.StartRoutine(Wait(runner, new WaitSeconds(0.5f), "kept"));
        runner.StartRoutine(Wait(runner, stopped, "waiter"));

        runner.StopRoutine(stopped);
        host.StepSeconds(1);

        Assert.False(stopped.IsRunning);
        // The waiter is released by the stop and not by the 0.5 s delay, so it comes before
        // "kept"; "stopped" is missing because its iterator never got past the yield.
        Assert.Equal(["waiter", "kept"], runner.Steps);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good_and_refuses_new_ones()
    {
        var (host, runner) = StartRunner();
        using var _ = host;
        var routine = runner.StartRoutine(Wait(runner, new WaitSeconds(0.5f), "done"));

        runner.SceneObject.SetActive(false);
        Assert.False(routine.IsRunning);
        // The refusal comes from StartRoutine itself, so the null wait is never reached.
        Assert.Throws<InvalidOperationException>(() => runner.StartRoutine(Wait(runner, null!, "never")));
        runner.SceneObject.SetActive(true);
        // Lasts longer than the 0.5 s wait, which shows that reactivating the object does not
        // revive the routine.
        host.StepSeconds(1);
        Assert.Empty(runner.Steps);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_the_late_update()
    {
        var order = new List<string>();
        var host = TestGame.StartEmpty();
        using var _ = host;
        var late = new SceneObject("late").AddComponent<LateNoter>(l => l.Order = order);
        host.StepFrame();
        IEnumerator AtEnd()
        {
            yield return WaitEndOfFrame.Instance;
            order.Add("end of frame");
        }
        late.StartRoutine(AtEnd());
        host.StepFrame();
        // The first "late" belongs to the frame before the routine started; the second and the
        // resume belong to the same frame, in that order.
        Assert.Equal(["late", "late", "end of frame"], order);
    }

    sealed class LateNoter : Component
    {
        public List<string> Order = [];
        protected override void LateFrameUpdate() => Order.Add("late");
    }
}
