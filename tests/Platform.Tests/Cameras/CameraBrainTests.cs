/*
 * Checks how the camera brain picks a virtual camera and moves the real view to it. Each test
 * builds a CameraRig, adds virtual cameras at fixed points, steps the headless host and reads the
 * view's position and field of view. Changes to priority, activity or blend show only after a
 * step, so frame counts times frame time decide how far a blend has come. The tests cover
 * selection, cuts, timed blends, paused time, a disabled brain and target following.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Tests.Cameras;

public class CameraBrainTests
{
    /// <summary>
    /// A and B differ only in X, so the view's X reads directly as blend progress: 0 is A, 5 is
    /// halfway and 10 is B.
    /// </summary>
    static readonly Vector3 A = new(0, 0, 0), B = new(10, 0, 0), C = new(0, 10, 0);

    [Fact]
    public void Brain_shows_the_highest_priority_and_the_latest_activated_among_equals()
    {
        using var rig = new CameraRig();
        var low = rig.AddCamera("low", A, priority: 5);
        var first = rig.AddCamera("first", B, priority: 20);
        var second = rig.AddCamera("second", C, priority: 20);
        // The rig cuts by default, so one step is enough for the view to reach the chosen camera.
        rig.Host.StepFrame();
        Assert.Same(second, rig.Brain.ActiveVirtualCamera);
        Assert.Equal(C, rig.ViewPosition);

        // With second gone, first is the only one left at 20 and wins over low at 5.
        second.SceneObject.SetActive(false);
        rig.Host.StepFrame();
        Assert.Equal(B, rig.ViewPosition);

        // Re-activating makes it the most recent of the equals again.
        first.Enabled = false;
        // Here first becomes newer than second's original activation, so second can win below only
        // if its own return counts as a fresh one.
        first.Enabled = true;
        second.SceneObject.SetActive(true);
        rig.Host.StepFrame();
        Assert.Same(second, rig.Brain.ActiveVirtualCamera);

        // A priority change alone must be enough to take over; low is not re-activated.
        low.Priority = 30;
        rig.Host.StepFrame();
        Assert.Same(low, rig.Brain.ActiveVirtualCamera);
        Assert.Equal(A, rig.ViewPosition);
    }

    [Fact]
    public void Cut_switches_within_the_frame_whatever_its_time()
    {
        // The 3 seconds would show as a running blend if a cut looked at its time.
        using var rig = new CameraRig(blend: new CameraBlend(CameraBlendStyle.Cut, 3f));
        rig.AddCamera("a", A, fieldOfView: 60);
        rig.Host.StepFrame();
        rig.AddCamera("b", B, priority: 20, fieldOfView: 30);
        rig.Host.StepFrame();
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(B, rig.ViewPosition);
        Assert.Equal(30f, rig.Camera.FieldOfView);
    }

    [Fact]
    public void Ease_in_out_starts_slowly_passes_halfway_at_half_time_and_lands_at_its_time()
    {
        using var rig = new CameraRig(frameTime: 0.05f, blend: CameraBlend.EaseInOut(1f));
        rig.AddCamera("a", A, fieldOfView: 60);
        rig.Host.StepFrame();
        rig.AddCamera("b", B, priority: 20, fieldOfView: 20);

        // Five frames of 0.05 are a quarter of the 1-second blend. A straight line would stand at
        // 2.5, so the upper bound of 2.4 proves the slow start.
        rig.Host.StepFrames(5);
        Assert.True(rig.Brain.IsBlending);
        Assert.InRange(rig.ViewPosition.X, 0.5f, 2.4f);

        // Ten frames are half the time, so position is 5 and field of view is (60 + 20) / 2 = 40.
        rig.Host.StepFrames(5);
        Assert.Equal(5f, rig.ViewPosition.X, 0.01f);
        Assert.Equal(40f, rig.Camera.FieldOfView, 0.05f);

        // Twenty frames reach the full second; the values must then equal the target exactly, with
        // no remainder from the easing.
        rig.Host.StepFrames(10);
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(B, rig.ViewPosition);
        Assert.Equal(20f, rig.Camera.FieldOfView);
    }

    [Fact]
    public void A_blend_time_set_at_run_time_applies_to_the_next_switch()
    {
        using var rig = new CameraRig(frameTime: 0.05f);
        var a = rig.AddCamera("a", A, priority: 10);
        rig.Host.StepFrame();
        // Set while a is already live, so it affects only the switch that the next lines cause.
        // Dropping a to 1 puts b's 5 on top.
        rig.Brain.DefaultBlend = CameraBlend.EaseInOut(0.5f);
        a.Priority = 1;
        rig.AddCamera("b", B, priority: 5);
        // A quarter of a second is half of the new 0.5-second blend.
        rig.Host.StepFrames(5);
        Assert.Equal(5f, rig.ViewPosition.X, 0.01f);
        rig.Host.StepFrames(5);
        Assert.Equal(B, rig.ViewPosition);
    }

    [Fact]
    public void A_camera_with_its_own_blend_glides_in_and_out_under_a_cutting_brain()
    {
        using var rig = new CameraRig(frameTime: 0.05f, blend: CameraBlend.Cut);
        rig.AddCamera("a", A);
        rig.Host.StepFrame();
        var detail = rig.AddCamera("detail", B, priority: 20);
        // Must be set before the next step, because that is when the brain first sees this camera
        // and starts the switch.
        detail.Blend = CameraBlend.EaseInOut(0.5f);
        rig.Host.StepFrames(5);
        Assert.Equal(5f, rig.ViewPosition.X, 0.01f);
        rig.Host.StepFrames(5);
        Assert.Equal(B, rig.ViewPosition);

        // Camera a has no blend of its own, so the glide back has to come from the camera being
        // left.
        detail.SceneObject.SetActive(false);
        rig.Host.StepFrames(5);
        Assert.True(rig.Brain.IsBlending, "leaving the camera cuts instead of gliding back");
        Assert.Equal(5f, rig.ViewPosition.X, 0.01f);

        // Between two cameras without a blend of their own the brain's cut holds.
        rig.AddCamera("c", C, priority: 30);
        // Six frames are 0.3 seconds, more than the 0.25 left of the glide back, so the next
        // switch starts from a settled view.
        rig.Host.StepFrames(6);
        rig.AddCamera("d", A, priority: 40);
        rig.Host.StepFrame();
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(A, rig.ViewPosition);
    }

    [Theory]
    [InlineData(false, 0.0f)]
    [InlineData(true, 10f)]
    public void Only_a_brain_on_unscaled_time_keeps_blending_while_the_game_is_paused(bool unscaled, float expectedX)
    {
        using var rig = new CameraRig(frameTime: 0.05f, blend: CameraBlend.EaseInOut(1f));
        rig.Brain.UseUnscaledTime = unscaled;
        rig.AddCamera("a", A);
        rig.Host.StepFrame();
        // 25 frames of 0.05 are 1.25 real seconds, enough to finish the 1-second blend at 10.
        // Scaled, they are only 0.00125 seconds, which leaves X within 0.01 of 0.
        Time.TimeScale = 0.001f;
        rig.AddCamera("b", B, priority: 20);
        rig.Host.StepFrames(25);
        Assert.Equal(expectedX, rig.ViewPosition.X, 0.01f);
    }

    [Fact]
    public void A_disabled_brain_leaves_the_camera_to_whoever_drives_it()
    {
        using var rig = new CameraRig();
        var a = rig.AddCamera("a", A);
        rig.Host.StepFrame();
        rig.Brain.Enabled = false;
        // The real camera and the virtual one are given different values, so any write from the
        // disabled brain would show in the asserts.
        rig.Camera.Transform.Position = new Vector3(7, 7, 7);
        rig.Camera.FieldOfView = 90;
        a.Transform.Position = B;
        a.Lens.FieldOfView = 10;
        rig.Host.StepFrames(3);
        Assert.Equal(new Vector3(7, 7, 7), rig.ViewPosition);
        Assert.Equal(90f, rig.Camera.FieldOfView);

        rig.Brain.Enabled = true;
        rig.Host.StepFrame();
        // One step after being enabled, the brain must pick up the move made while it was off.
        Assert.Equal(B, rig.ViewPosition);
    }

    [Fact]
    public void Follow_and_look_at_targets_place_and_aim_the_view_and_roll_tilts_it()
    {
        using var rig = new CameraRig();
        var target = new Chairside.Platform.Core.SceneObject("target");
        target.Transform.Position = new Vector3(0, 0, 10);
        var cam = rig.AddCamera("follow", A);
        cam.Follow = target.Transform;
        cam.FollowOffset = new Vector3(0, 0, -5);
        cam.LookAt = target.Transform;
        // Roll turns the view about its own forward axis, so the forward check below must still
        // hold while up drops out of Y.
        cam.Lens.Roll = 90;
        rig.Host.StepFrame();

        // The target's Z of 10 plus the offset of -5 gives 5.
        Assert.Equal(new Vector3(0, 0, 5), rig.ViewPosition);
        Assert.True(Vector3.Distance(Vector3.UnitZ, rig.Camera.Transform.Forward) < 1e-4f);
        Assert.True(MathF.Abs(rig.Camera.Transform.Up.Y) < 1e-4f, "a 90 degree roll lays the up axis flat");
        // Following moves the virtual camera's own transform as well as the view.
        Assert.Equal(new Vector3(0, 0, 5), cam.Transform.Position);
    }
}
