/*
 * Checks that a level can be completed, failed or paused only while it is in play, not while a
 * scene loads or an end panel is open. The tests bring the scene into such a state through Levels
 * or Hub, then press a key or call the hub and compare cash, events, panels and time scale with
 * what they were. Tests that change scenes step the host until the expected scene is active,
 * within a frame limit, so a stuck load fails instead of hanging.
 */
using Chairside.Game.Menus;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Timing;

namespace Chairside.Game.Tests.Shell;

public class LevelPlayGateTests
{
    /// <summary>
    /// The first frame lets the game see the key go down and the second lets it see the release, so
    /// pressing the same key again counts as a new press. Two frames have passed when this returns.
    /// </summary>
    static void Press(GameplayFixture game, Key key)
    {
        game.Host.Input.KeyDown(key);
        game.Host.StepFrame();
        game.Host.Input.KeyUp(key);
        game.Host.StepFrame();
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.F9)]
    [InlineData(Key.F10)]
    public void A_shortcut_on_the_loading_screen_home_leaves_the_main_menu_on_a_running_clock_that_plays_again(Key key)
    {
        using var game = new GameplayFixture();
        // Pausing first means that the way home starts from a slowed clock, and the key then
        // arrives while the main menu is loading.
        game.Scene.Hub.ObjectivePaused(true);
        game.Scene.Levels.MainMenu();
        Press(game, key);

        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.MainMenu, maxFrames: 600);
        Assert.Equal(1f, Time.TimeScale);
        // Going on through level selection into gameplay shows that the menus still work after the
        // key, beyond the time scale being right.
        Menu.Instance!.playLevel();
        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.LevelSelection, maxFrames: 600);
        SceneObject.FindComponent<LevelSelection>()!.playLevel(0);
        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.Gameplay, maxFrames: 600);
    }

    [Fact]
    public void A_scene_without_a_pause_of_its_own_starts_at_normal_speed_even_when_the_last_one_was_paused()
    {
        using var game = new GameplayFixture();
        game.Scene.Levels.MainMenu();
        game.Host.StepFrame();
        // The clock is slowed only after the load has begun, so nothing done when the load was
        // requested can account for the normal speed found later.
        Time.TimeScale = 0.001f;

        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.MainMenu, maxFrames: 600);
        game.Host.StepFrame();

        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The test matches these texts literally: the failure text picks failure, and the other two go
    /// through completion first.
    /// </summary>
    public static TheoryData<string, Key> ClosedSituations => new()
    {
        { "loading after Next", Key.F9 },
        { "loading after Next", Key.F10 },
        { "loading after Next", Key.Escape },
        { "completion panel open", Key.F9 },
        { "completion panel open", Key.F10 },
        { "completion panel open", Key.Escape },
        { "failure panel open", Key.F9 },
        { "failure panel open", Key.Escape },
    };

    [Theory]
    [MemberData(nameof(ClosedSituations))]
    public void Outside_play_the_testers_shortcuts_and_escape_neither_end_pause_nor_pay(string situation, Key key)
    {
        using var game = new GameplayFixture(storedLevel: 2);
        var s = game.Scene;
        if (situation == "failure panel open") s.Levels.FailedCurrentLevel();
        else s.Levels.completeCurrentLevel();
        if (situation == "loading after Next") s.Levels.NextLevelLoad();
        game.Host.StepFrame();
        // The baseline is taken after the completion has paid and sent its event, so a difference
        // found below can only come from the key.
        var cash = StoreFileSystem.Cash;
        var events = game.Analytics.Events.Count;

        Press(game, key);

        Assert.Equal(cash, StoreFileSystem.Cash);
        Assert.Equal(events, game.Analytics.Events.Count);
        Assert.False(s.Ui.pausePanel.ActiveSelf);
        // The failure panel must stay open where it was open, and must not appear in the other
        // situations.
        Assert.Equal(situation == "failure panel open", s.Ui.ObjectiveFailPanel.ActiveSelf);
    }

    [Fact]
    public void F9_during_the_load_after_next_pays_once_and_the_next_level_starts_in_play()
    {
        using var game = new GameplayFixture(storedLevel: 2);
        var reward = GameplayFixture.ShippedLevels[2].Cash;
        game.Scene.Levels.completeCurrentLevel();
        game.Scene.Levels.NextLevelLoad();
        Press(game, Key.F9);

        game.StepUntilReloaded();

        // Cash starts at 0 here, so a second payment would show up as twice the reward.
        Assert.Equal(reward, StoreFileSystem.Cash);
        Assert.Single(game.Analytics.Events, e => e.Name.StartsWith("UserEndLevel", StringComparison.Ordinal));
        Assert.Equal(1f, Time.TimeScale);
        // game.Scene is the reloaded scene by now, so this asks the new hub and not the one that
        // was completed.
        Assert.True(LevelPlay.IsPlaying(game.Scene.Hub));
    }

    [Fact]
    public void Hub_calls_while_a_scene_loads_neither_complete_fail_nor_pause()
    {
        using var game = new GameplayFixture();
        var s = game.Scene;
        // The restart begins a load, and the calls below reach a hub that is still present but no
        // longer in play.
        s.Levels.RestartThisLevel();
        game.Host.StepFrame();

        s.Levels.completeCurrentLevel();
        s.Levels.FailedCurrentLevel();
        s.Hub.ObjectivePaused(true);

        Assert.Empty(game.Analytics.Events);
        Assert.Equal(0, StoreFileSystem.Cash);
        Assert.False(s.Ui.pausePanel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Escape_opens_the_pause_panel_in_play_and_closes_it_again()
    {
        using var game = new GameplayFixture();
        var s = game.Scene;

        // The same key opens and closes the panel, so the second press also proves that Escape is
        // still read at a time scale of 0.001.
        Press(game, Key.Escape);
        Assert.True(s.Ui.pausePanel.ActiveSelf);
        Assert.Equal(0.001f, Time.TimeScale);

        Press(game, Key.Escape);
        Assert.False(s.Ui.pausePanel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(LevelPlay.IsPlaying(s.Hub));
    }
}
