using Chairside.Game.Tests.Fixtures;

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

        Assert.False(first.IsRunning);
        Assert.True(ui.Fader!.IsRunning);
        Assert.True(ui.fadeState);
        Assert.False(ui.canvasGroup.Interactable);
        Assert.False(ui.canvasGroup.BlocksRaycasts);
        game.Click(game.Scene.PauseButton);
        Assert.False(game.Scene.Hub.isGamePaused);

        game.Host.StepUntil(() => ui.canvasGroup.Alpha <= 0.11f, maxFrames: 120);
        Assert.True(ui.FreakPanel.ActiveSelf, "hidden before the layer had faded to 0.1");
        game.Host.StepUntil(() => ui.canvasGroup.Alpha <= 0.1f, maxFrames: 2);
        Assert.False(ui.FreakPanel.ActiveSelf);
        Assert.Equal(ui.canvasGroup.Alpha, ui.HudGroup.Alpha);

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
        Assert.Equal(0f, ui.canvasGroup.Alpha);
        game.Host.StepFrame();
        Assert.InRange(ui.canvasGroup.Alpha, 0.01f, 0.02f);

        game.Host.StepUntil(() => !ui.Fader!.IsRunning, maxFrames: 120);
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
        game.Host.StepFrame();
        Assert.True(controller.playerControlState, "the controls come back while the screen is black");
        Assert.False(ui.fadeState);
        Assert.Equal(1f, ui.FadeImage.Alpha);

        game.Host.StepSeconds(0.4f);
        Assert.Equal(1f, ui.FadeImage.Alpha);
        game.Host.StepUntil(() => !ui.FadingPanel.ActiveSelf, maxFrames: 120);
        Assert.Equal(0f, ui.FadeImage.Alpha);
    }
}
