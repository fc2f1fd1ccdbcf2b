/*
 * Drives a camera focus through simulated time and checks when it takes the view and when it gives
 * it back. The helper builds an inactive shot and a focus that points to it, and the tests then
 * call Focus and EndFoucs and step the host to just before and just after the expected release.
 * The two modes differ in what starts the release: a delay, or the call to EndFoucs.
 */
using Chairside.Game.Story;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Tests.Cutscenes;

public class CameraFocusTests
{
    /// <summary>
    /// Blends in over 1 second and out over 0.5; the time limits in the tests follow from these
    /// values.
    /// </summary>
    static CameraFocus Focus(GameplayFixture game, bool endManually)
    {
        var shot = new SceneObject("Door shot");
        // The shot starts inactive, so a later active state can only come from the focus.
        shot.SetActive(false);
        var focus = new SceneObject("Door focus").AddComponent<CameraFocus>(f =>
        {
            f.VirtualCamera = shot.AddComponent<VirtualCamera>();
            f.FocusStart = CameraBlend.EaseInOut(1f);
            f.FocusEnd = new CameraBlend(CameraBlendStyle.Linear, 0.5f);
            f.offControls = true;
            f.endManually = endManually;
        });
        // Lets the new components go through a frame before a test calls them.
        game.Host.StepFrame();
        return focus;
    }

    [Fact]
    public void A_focus_holds_the_shot_for_its_delay_after_the_blend_in_then_hands_the_view_and_controls_back()
    {
        using var game = new GameplayFixture();
        var focus = Focus(game, endManually: false);
        var ui = game.Scene.Ui;
        var events = new List<string>();
        focus.focusStartEvent.AddListener(() => events.Add("start"));
        focus.focusEndEvent.AddListener(() => events.Add("end"));

        focus.Focus();
        // Called at once, yet the shot must stay: without the manual flag this call does not cut
        // the delay short.
        focus.EndFoucs();
        // The release falls between 5.9 and 6.1 seconds, which includes the 1 second blend in.
        game.Host.StepSeconds(5.9f);
        Assert.True(focus.VirtualCamera.SceneObject.ActiveSelf);
        Assert.Equal(CameraFocus.FocusPriority, focus.VirtualCamera.Priority);
        Assert.True(ui.fadeState);
        Assert.Equal(["start"], events);

        game.Host.StepSeconds(0.2f);
        Assert.False(focus.VirtualCamera.SceneObject.ActiveSelf);
        // The way back uses the focus's own end blend, so the brain's default must have been
        // switched to it.
        Assert.Equal(focus.FocusEnd, game.Scene.Cameras.Brain.DefaultBlend);
        Assert.False(ui.fadeState);
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void A_manual_focus_holds_until_asked_and_then_releases_after_the_blend_out_time()
    {
        using var game = new GameplayFixture();
        var focus = Focus(game, endManually: true);

        focus.Focus();
        // Far past the 6 seconds or so after which the automatic mode lets go.
        game.Host.StepSeconds(20f);
        Assert.True(focus.VirtualCamera.SceneObject.ActiveSelf);

        focus.EndFoucs();
        // The shot outlives the request by the 0.5 second blend out: still active at 0.4 seconds,
        // gone at 0.6.
        game.Host.StepSeconds(0.4f);
        Assert.True(focus.VirtualCamera.SceneObject.ActiveSelf);
        game.Host.StepSeconds(0.2f);
        Assert.False(focus.VirtualCamera.SceneObject.ActiveSelf);
    }
}
