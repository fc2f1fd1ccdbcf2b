/*
 * Drives the gameplay scene through its real buttons and keys and checks the panels, time scale,
 * saved progress and scene changes that follow. GameplayFixture hosts the game, and its Scene is
 * the gameplay scene built last. Scene loads take several frames, so a test steps the host until
 * the new scene is active before it looks for anything in it. Pausing, completing and failing a
 * level slow time to 0.001 instead of stopping it.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Scenes;

public class GameplayButtonTests
{
    [Fact]
    public void The_pause_button_pauses_at_0_001_behind_the_pause_panel_and_its_resume_button_restores_time()
    {
        using var game = new GameplayFixture();
        var s = game.Scene;

        game.Click(s.PauseButton);

        Assert.Equal(0.001f, Time.TimeScale);
        Assert.True(s.Ui.pausePanel.ActiveSelf);
        Assert.True(s.Cameras.UiCamera.ActiveSelf);
        // No main camera may be found while paused, although the UI camera is on; resuming has to
        // bring the main one back.
        Assert.Null(Camera.Main);
        Assert.False(s.Ui.canvas.ActiveSelf);

        game.Click(s.ResumeButton);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(s.Ui.pausePanel.ActiveSelf);
        Assert.True(s.Ui.canvas.ActiveSelf);
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void The_skip_button_shows_the_loading_screen_and_rebuilds_the_scene_on_the_next_level()
    {
        using var game = new GameplayFixture();

        game.Click(game.Scene.SkipButton);

        // Checked before stepping on, because the reload replaces this scene together with its
        // loading screen.
        Assert.True(game.Scene.Ui.LoadingScreen.ActiveInHierarchy);
        game.StepUntilReloaded();
        Assert.Equal(GameScenes.Gameplay, game.Host.ActiveScene.Name);
        Assert.Equal(1, StoreFileSystem.Level);
        Assert.Equal(1, StoreFileSystem.GetUnlockedLevel(1));
        Assert.Equal(1, game.Scene.Levels.currentActiveLevel);
        Assert.True(game.Scene.Levels.LevelParent.Transform.GetChild(1).SceneObject.ActiveSelf);
        // Stored levels count from 0 and the label from 1, so level index 1 reads "Level 2: ".
        Assert.StartsWith("Level 2: ", game.Scene.LevelLabel.Text);
    }

    [Fact]
    public void The_cash_label_shows_the_balance_with_a_dollar_sign_after_completion()
    {
        using var game = new GameplayFixture(storedLevel: 2);
        StoreFileSystem.Cash = 30;

        game.Scene.Levels.completeCurrentLevel();

        // The reward is read from the shipped level table, so the test still holds when a level's
        // cash is changed.
        Assert.Equal("$" + (30 + GameplayFixture.ShippedLevels[2].Cash), game.Scene.CashLabel.Text);
    }

    [Fact]
    public void Home_from_the_pause_panel_reaches_the_main_menu_from_where_play_and_a_level_card_load_gameplay_again()
    {
        using var game = new GameplayFixture();
        game.Click(game.Scene.PauseButton);

        game.Click(game.Scene.HomeButtons[2]);
        // Time must be back to normal as soon as Home is clicked, before the menu loads, or the
        // pause would carry over into the next scene.
        Assert.Equal(1f, Time.TimeScale);
        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.MainMenu, maxFrames: 600);

        // Kept so that the end of the test can tell a newly built gameplay scene from the one it
        // left, as both have the same scene name.
        var before = game.Scene;
        game.Click(SceneObject.Find("PlayButton")!.GetRequiredComponent<Button>());
        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.LevelSelection, maxFrames: 600);
        game.Host.StepFrame();
        game.Click(SceneObject.Find("HaircutsCard")!.GetRequiredComponent<Button>());
        game.Host.StepFrame();
        game.Click(SceneObject.Find("Level0")!.GetRequiredComponent<Button>());
        game.StepUntilReloaded();
        Assert.NotSame(before, game.Scene);
        Assert.Equal(GameScenes.Gameplay, game.Host.ActiveScene.Name);
    }

    [Theory]
    [InlineData(Key.F9, true)]
    [InlineData(Key.F10, false)]
    public void The_tester_keys_complete_or_fail_the_level_and_open_its_panel(Key key, bool completes)
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;

        // The key is only queued here; the frame that follows lets the game read it.
        game.Host.Input.KeyDown(key);
        game.Host.StepFrame();

        Assert.Equal(completes, ui.ObjectiveCompletePanel.ActiveSelf);
        if (completes) Assert.EndsWith($"+${GameplayFixture.ShippedLevels[0].Cash}", game.Scene.CompletionMessage.Text);
        Assert.Equal(!completes, ui.ObjectiveFailPanel.ActiveSelf);
        Assert.Equal(0.001f, Time.TimeScale);
    }

    [Fact]
    public void The_shop_opened_over_the_wish_shows_the_room_without_the_wish_copy_and_closes_back_onto_the_wish()
    {
        using var game = new GameplayFixture();
        var look = Game.Salon.Look.RequiredLook.Instance!;
        // Guards the starting point: if the level did not open on the wish, the return to it at
        // the end would prove nothing.
        Assert.True(look.R_NPC.ActiveSelf && !look.Environment.ActiveSelf, "the level did not open on the wish");

        game.Click(SceneObject.Find("ShopButton")!.GetRequiredComponent<Button>());
        Assert.True(look.Environment.ActiveSelf, "the shop shows an empty black room");
        Assert.False(look.R_NPC.ActiveSelf || look.NPC.ActiveSelf, "a customer stands among the furniture");

        Game.Economy.Shop.ShopManager.Instance!.CloseShop();
        Assert.True(look.R_NPC.ActiveSelf && !look.Environment.ActiveSelf && !look.NPC.ActiveSelf, "the wish did not come back as it was");
    }
}

