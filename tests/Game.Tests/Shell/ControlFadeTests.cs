/*
 * Checks the two fades of the UI manager: OffControls, which hides or shows the control and HUD
 * layers, and Fading, which takes the screen to black and back. The tests start a fade, step the
 * headless host and read alpha values, panel states and the Fader that OffControls leaves behind.
 * Alpha moves by one per second of game time, about 0.017 in a frame of a sixtieth of a second,
 * and the time bounds and slacks below rest on that rate.
 */
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Hosting;
using Chairside.Platform.Timing;

namespace Chairside.Game.Tests.Shell;

public class ControlFadeTests
{
    [Fact]
    public void Hiding_twice_leaves_one_fade_an_unclickable_layer_and_hides_the_steering_area_once_alpha_is_at_most_0_1()
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;

        ui.OffControls(true);
        var first = ui.Fader!;
        ui.OffControls(true);

        // The second request must stop the first fade. Two running together would lower alpha
        // twice per frame.
        Assert.False(first.IsRunning);
        Assert.True(ui.Fader!.IsRunning);
        Assert.True(ui.fadeState);
        Assert.False(ui.canvasGroup.Interactable);
        Assert.False(ui.canvasGroup.BlocksRaycasts);
        // The layer no longer blocks raycasts, so the click has to pass the pause button without
        // pausing the game.
        game.Click(game.Scene.PauseButton);
        Assert.False(game.Scene.Hub.isGamePaused);

        // Stopping at 0.11 catches the panel while it is still shown. The remaining 0.01 is less
        // than one frame's step, so two frames are enough to reach the bound.
        game.Host.StepUntil(() => ui.canvasGroup.Alpha <= 0.11f, maxFrames: 120);
        Assert.True(ui.FreakPanel.ActiveSelf, "hidden before the layer had faded to 0.1");
        game.Host.StepUntil(() => ui.canvasGroup.Alpha <= 0.1f, maxFrames: 2);
        Assert.False(ui.FreakPanel.ActiveSelf);
        Assert.Equal(ui.canvasGroup.Alpha, ui.HudGroup.Alpha);

        // Ninety frames are 1.5 seconds, longer than a whole fade, so an exact 0 shows that alpha
        // is held at the bottom and does not run below it.
        game.Host.StepFrames(90);
        Assert.Equal(0f, ui.canvasGroup.Alpha);
        Assert.True(ui.Fader.IsRunning, "a hiding fade runs until the next request replaces it");
    }

    [Fact]
    public void Showing_at_full_alpha_shows_the_steering_area_and_ends_at_once_without_changing_alpha()
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;
        ui.FreakPanel.SetActive(false);
        ui.canvasGroup.Alpha = 1f;
        ui.HudGroup.Alpha = 0.5f;

        ui.OffControls(false);

        Assert.True(ui.FreakPanel.ActiveSelf);
        Assert.False(ui.Fader!.IsRunning);
        Assert.Equal(1f, ui.canvasGroup.Alpha);
        // The HUD layer keeps its 0.5 because the control layer alone decides whether there is
        // anything left to fade.
        Assert.Equal(0.5f, ui.HudGroup.Alpha);
        Assert.True(ui.canvasGroup.Interactable);
    }

    [Fact]
    public void Showing_after_a_hide_raises_both_layers_from_the_next_frame_and_ends_once_past_0_99()
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;
        ui.canvasGroup.Alpha = ui.HudGroup.Alpha = 0f;

        ui.OffControls(false);
        // The call itself leaves alpha alone; the first step comes with the next frame and adds
        // about 0.017.
        Assert.Equal(0f, ui.canvasGroup.Alpha);
        game.Host.StepFrame();
        Assert.InRange(ui.canvasGroup.Alpha, 0.01f, 0.02f);

        game.Host.StepUntil(() => !ui.Fader!.IsRunning, maxFrames: 120);
        // The fade may stop short of 1, so the test asks for more than 0.99 and not for full
        // alpha.
        Assert.True(ui.canvasGroup.Alpha > 0.99f);
        Assert.Equal(ui.canvasGroup.Alpha, ui.HudGroup.Alpha);
        game.Click(game.Scene.PauseButton);
        Assert.True(game.Scene.Hub.isGamePaused);
    }

    [Fact]
    public void The_fade_to_black_covers_the_screen_gives_the_controls_back_while_black_and_then_clears()
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;
        var controller = game.Scene.Hub.controller;

        ui.Fading(0.5f);
        Assert.True(ui.FadingPanel.ActiveSelf);
        Assert.False(controller.playerControlState);

        game.Host.StepUntil(() => ui.FadeImage.Alpha >= 1f, maxFrames: 120);
        // Reaching full black and giving the controls back are separate steps, so one more frame
        // is needed in between.
        game.Host.StepFrame();
        Assert.True(controller.playerControlState, "the controls come back while the screen is black");
        Assert.False(ui.fadeState);
        Assert.Equal(1f, ui.FadeImage.Alpha);

        // With a hold of 0.5 seconds, 0.4 more must still be black.
        game.Host.StepSeconds(0.4f);
        Assert.Equal(1f, ui.FadeImage.Alpha);
        game.Host.StepUntil(() => !ui.FadingPanel.ActiveSelf, maxFrames: 120);
        Assert.Equal(0f, ui.FadeImage.Alpha);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.001f, 0f)]
    [InlineData(0.001f, 0.5f)]
    public void The_control_fade_counts_game_time_and_the_steering_area_follows_the_control_layer(float timeScale, float hudBelow)
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;
        ui.canvasGroup.Alpha = 1f;
        ui.HudGroup.Alpha = 1f - hudBelow;
        Time.TimeScale = timeScale;
        game.Host.StepFrame(); // the frame's delta time follows the new scale from the next frame on
        // One frame of slack each way: a fade starts moving on the frame it is asked for or the next.
        var slack = 2 * HeadlessHost.DefaultFrameTime * timeScale + 1e-4f;

        ui.OffControls(true);
        var hidden = 0f;
        // At scale 1 the control layer is near 0.4 after the first wait and near 0.05 after both,
        // so the checks fall on either side of the 0.1 bound. At scale 0.001 it has lost less than
        // 0.001 by the end and the panel stays.
        foreach (var seconds in new[] { 0.6f, 0.35f })
        {
            game.Host.StepSeconds(seconds);
            hidden += seconds;
            var gone = hidden * timeScale;
            Assert.InRange(ui.canvasGroup.Alpha, Math.Max(0f, 1f - gone - slack), 1f - gone + slack);
            Assert.InRange(ui.HudGroup.Alpha, Math.Max(0f, 1f - hudBelow - gone - slack), Math.Max(0f, 1f - hudBelow - gone + slack));
            // With the HUD starting at 0.5 and scale 1, the HUD is already at 0 after 0.6 seconds
            // while the control layer is near 0.4. The panel must still be shown then, which
            // proves which layer it follows.
            Assert.Equal(ui.canvasGroup.Alpha > 0.1f, ui.FreakPanel.ActiveSelf);
        }

        // The values reached are kept, so the bounds for showing start from them and do not add up
        // the slack of the hiding part.
        var (control, hud) = (ui.canvasGroup.Alpha, ui.HudGroup.Alpha);
        ui.OffControls(false);
        Assert.True(ui.FreakPanel.ActiveSelf);
        game.Host.StepSeconds(0.5f);
        // A layer that is still above 0.99 ends the showing fade on its first check.
        var back = control <= 0.99f ? 0.5f * timeScale : 0f;
        Assert.InRange(ui.canvasGroup.Alpha, control + back - slack, control + back + slack);
        Assert.InRange(ui.HudGroup.Alpha, hud + back - slack, hud + back + slack);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void The_fade_to_black_takes_a_second_in_holds_black_for_the_time_asked_and_takes_a_second_out(float hold)
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;
        var frame = HeadlessHost.DefaultFrameTime;
        // Starting from a clear image makes the first phase last its full second.
        ui.FadeImage.Alpha = 0f;

        ui.Fading(hold);
        // The three waits run on from one another: each counts from the frame where the previous
        // one stopped, so together they cover the fade in, the hold and the fade out.
        var black = SecondsUntil(game.Host, () => ui.FadeImage.Alpha >= 1f);
        var clearing = SecondsUntil(game.Host, () => ui.FadeImage.Alpha < 1f);
        var cleared = SecondsUntil(game.Host, () => !ui.FadingPanel.ActiveSelf);

        // A few frames of slack: each phase ends on the frame after its alpha passes the bound.
        var slack = 3 * frame;
        Assert.InRange(black, 1f - slack, 1f + slack);
        Assert.InRange(clearing, hold - slack, hold + slack);
        Assert.InRange(cleared, 1f - slack, 1f + slack);
        Assert.Equal(0f, ui.FadeImage.Alpha);
    }

    /// <summary>Steps frame by frame until the condition holds, and says how many seconds that took.</summary>
    static float SecondsUntil(HeadlessHost host, Func<bool> condition)
    {
        // The count stays 0 when the condition already holds. The limit of 600 frames turns a fade
        // that never ends into a failed test and not an endless loop.
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < 600, "the condition did not hold within 10 seconds");
            host.StepFrame();
        }
        return frames * host.FrameTime;
    }
}
