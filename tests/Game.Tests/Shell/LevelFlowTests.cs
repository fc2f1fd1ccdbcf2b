/*
 * Runs the gameplay scene through GameplayFixture and checks what starting, skipping, completing,
 * failing or restarting a level leaves in the store, the UI, the clock and the analytics sink. A
 * test builds its own fixture, most often with a stored level index, acts through the scene's
 * Levels or Hub, and then reads the result. StoreFileSystem, Time and MyLevels are static, while
 * the panels and cameras belong to one loaded scene. Loading takes frames, so game.Scene stays the
 * old scene until the host has been stepped far enough.
 */
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Shell;

public class LevelFlowTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_stored_level_picks_the_only_active_child_and_sets_the_camera_axes_it_authors(int storedLevel)
    {
        using var game = new GameplayFixture(storedLevel);
        var s = game.Scene;
        var authored = GameplayFixture.ShippedLevels[storedLevel];

        // The flags of all children are compared as a whole, so a second active level fails as
        // surely as a missing one. For stored level 3, only the entry at index 3 may be true.
        var active = s.Levels.LevelParent.Transform.Children.Select(c => c.SceneObject.ActiveSelf).ToArray();
        Assert.Equal(Enumerable.Range(0, game.LevelCount).Select(i => i == storedLevel), active);
        Assert.Equal(storedLevel, s.Levels.currentActiveLevel);
        Assert.Equal(game.LevelCount, s.Levels.objectives.Count);
        // A level may author no value for an axis; the null then stands for an expected 0.
        Assert.Equal(authored.CamX ?? 0f, s.Cameras.FreeLook.XAxis.Value);
        Assert.Equal(authored.CamY ?? 0f, s.Cameras.FreeLook.YAxis.Value);
        Assert.Equal("", s.Cameras.FreeLook.XAxis.InputAxisName);
    }

    [Fact]
    public void An_objective_that_does_not_allow_an_axis_leaves_it_where_it_was()
    {
        using var game = new GameplayFixture();
        var cameras = game.Scene.Cameras;
        // A value set by hand shows whether init touched the axis at all. The permission for Y is
        // left as level 0 has it, so the test depends on that level allowing Y.
        cameras.FreeLook.XAxis.Value = 42f;
        var objective = game.Scene.Levels.objectives[0]!;
        objective.allowedX = false;
        objective.camY = 0.25f;

        objective.init();

        Assert.Equal(42f, cameras.FreeLook.XAxis.Value);
        Assert.Equal(0.25f, cameras.FreeLook.YAxis.Value);
    }

    /// <summary>
    /// The test compares these texts literally, and only "nothing ready" calls UseAds. A renamed or
    /// misspelt entry would silently run as the case without ads.
    /// </summary>
    public static TheoryData<string> AdSituations => ["no mediation manager", "nothing ready"];

    [Theory]
    [MemberData(nameof(AdSituations))]
    public void Skip_advances_and_unlocks_the_next_level_and_reloads_whether_or_not_an_ad_is_available(string situation)
    {
        using var game = new GameplayFixture(storedLevel: 2);
        if (situation == "nothing ready") game.UseAds();

        game.Scene.Hub.ObjectiveSkiped();

        // The store moves from 2 to 3 during the call itself, before any frame is stepped. The
        // reloaded scene then picks its level from the store, which is why child 3 is checked only
        // after the reload.
        Assert.Equal(3, StoreFileSystem.Level);
        Assert.Equal(1, StoreFileSystem.GetUnlockedLevel(3));
        Assert.True(game.Scene.Ui.LoadingScreen.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        game.StepUntilReloaded();
        Assert.True(game.Scene.Levels.LevelParent.Transform.GetChild(3).SceneObject.ActiveSelf);
    }

    [Fact]
    public void Skip_on_the_last_level_can_draw_every_level_again_and_unlocks_nothing()
    {
        using var game = new GameplayFixture(storedLevel: GameplayFixture.ShippedLevels.Count - 1);
        var drawn = new HashSet<int>();
        // Seeding each round makes the 64 draws repeatable. They have to hit every level at least
        // once, so adding many levels may call for more seeds.
        for (var seed = 0; seed < 64; seed++)
        {
            // The previous skip stored the level it drew, so the last level is put back before the
            // next skip. The scene itself still shows the drawn level at this point.
            StoreFileSystem.Level = game.LevelCount - 1;
            GameRandom.Seed(seed);

            game.Scene.Hub.ObjectiveSkiped();

            Assert.InRange(StoreFileSystem.Level, 0, game.LevelCount - 1);
            drawn.Add(StoreFileSystem.Level);
            // A skip on the loading screen is refused, so each skip waits for the level it loads.
            game.StepUntilReloaded();
        }
        // Searching by key prefix catches an unlock written for any index, not just for the one
        // after the last level.
        Assert.DoesNotContain(game.Host.Runtime.Settings.Values.Keys, k => k.StartsWith("UnlockLevel", StringComparison.Ordinal));
        Assert.Equal(Enumerable.Range(0, game.LevelCount), drawn.Order());
    }

    [Fact]
    public void Completion_credits_the_level_cash_once_pauses_and_keeps_the_stored_level()
    {
        using var game = new GameplayFixture(storedLevel: 4);
        var s = game.Scene;
        StoreFileSystem.Cash = 30;
        var reward = GameplayFixture.ShippedLevels[4].Cash;

        s.Levels.completeCurrentLevel();
        // The extra frames would expose a reward that is paid again on each frame while the panel
        // is open.
        game.Host.StepFrames(5);

        // The store holds the running total, 30 plus the reward, while Save.Cash holds the reward
        // alone.
        Assert.Equal(30 + reward, StoreFileSystem.Cash);
        Assert.Equal(reward, s.Save.Cash);
        // Completing a level neither advances the stored index nor unlocks the next level: 4 stays
        // stored and level 5 still reads 0.
        Assert.Equal(4, StoreFileSystem.Level);
        Assert.Equal(0, StoreFileSystem.GetUnlockedLevel(5));
        Assert.True(s.Ui.ObjectiveCompletePanel.ActiveSelf);
        Assert.Equal(0.001f, Time.TimeScale);
        Assert.False(s.Hub.controller.playerControlState);
    }

    [Theory]
    [InlineData(true, "Completed")]
    [InlineData(false, "Failed")]
    public void The_outcome_of_a_level_reaches_the_analytics_sink_under_its_index(bool completed, string parameter)
    {
        using var game = new GameplayFixture(storedLevel: 7);

        if (completed) game.Scene.Levels.completeCurrentLevel();
        else game.Scene.Levels.FailedCurrentLevel();

        // Comparing the whole list also proves that one outcome sends exactly one event. The
        // stored index 7 becomes the end of the event name.
        Assert.Equal([new AnalyticsEvent("UserEndLevel7", parameter, 1)], game.Analytics.Events);
        Assert.Equal(completed, game.Scene.Ui.ObjectiveCompletePanel.ActiveSelf);
        Assert.Equal(!completed, game.Scene.Ui.ObjectiveFailPanel.ActiveSelf);
    }

    [Fact]
    public void Failure_stores_nothing()
    {
        using var game = new GameplayFixture(storedLevel: 1);
        // The settings are copied before the failure, so a later write cannot change the baseline
        // too.
        var before = new Dictionary<string, SettingValue>(game.Host.Runtime.Settings.Values);

        game.Scene.Levels.FailedCurrentLevel();

        Assert.Equal(before, game.Host.Runtime.Settings.Values);
    }

    [Fact]
    public void With_analytics_switched_off_no_event_is_sent()
    {
        using var game = new GameplayFixture();
        // The switch is turned off after the fixture has started, so it has to be respected when
        // the event is due and not just at startup.
        Game.Services.FireBaseManagment.Instance!.InitFirebaseSdk = false;

        game.Scene.Levels.completeCurrentLevel();

        Assert.Empty(game.Analytics.Events);
    }

    /// <summary>
    /// The bar is progress divided by 0.9, and the label is the bar as a whole percentage. So 0.45
    /// gives 0.5 and "50%", while 0.1125 gives 0.125, or 12.5 percent, which is printed as "12%".
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.5f, "50%")]
    [InlineData(0.9f, 1f, "100%")]
    [InlineData(0f, 0f, "0%")]
    [InlineData(0.1125f, 0.125f, "12%")] // exactly half way: to the even neighbour
    [InlineData(0.1575f, 0.175f, "18%")] // and up from an odd one
    [InlineData(-0.003f, 0f, "0%")] // rounds to negative zero, which must not print as "-0"
    public void The_loading_screen_shows_engine_progress_up_to_0_9_as_full_in_its_slider_and_label(float progress, float bar, string label)
    {
        using var game = new GameplayFixture();
        var screen = game.Scene.Ui.LoadingScreen.Transform;

        LoadingScreenView.Of(game.Scene.Ui.LoadingScreen).Show(progress);

        // The slider and the label are found by their position under the loading screen, so
        // reordering its children breaks this test.
        Assert.Equal(bar, screen.GetChild(1).SceneObject.GetRequiredComponent<Slider>().Value, 4);
        Assert.Equal(label, screen.GetChild(2).SceneObject.GetRequiredComponent<TextLabel>().Text);
    }

    [Fact]
    public void The_loading_screen_waits_two_real_seconds_even_when_the_game_is_paused_during_the_wait()
    {
        using var game = new GameplayFixture();
        var before = game.Scene;

        game.Scene.Levels.RestartThisLevel();
        // The steps add up to 1.9 seconds, just short of the wait, so the old scene must still be
        // there. A wait counted on the paused clock would run far beyond the 20 frames allowed
        // below.
        game.Host.StepSeconds(0.5f);
        game.Scene.Hub.IsGamePaused(true);
        game.Host.StepSeconds(1.4f);
        Assert.Same(before, game.Scene);

        game.Host.StepUntil(() => game.Scene != before, maxFrames: 20);
    }

    [Fact]
    public void The_salon_level_flag_is_raised_when_a_level_marker_starts_and_outlives_the_scene_until_the_level_is_closed()
    {
        using var game = new GameplayFixture();
        game.Scene.Levels.objectives[0]!.AddComponent<MyLevels>();
        // Adding the component is not enough: a frame has to pass for it to start and raise the
        // flag.
        game.Host.StepFrame();
        Assert.True(MyLevels.completeLevels);

        game.Scene.Levels.RestartThisLevel();
        game.StepUntilReloaded();
        // The flag is static, so a reload does not clear it; closeMyLevel does.
        Assert.True(MyLevels.completeLevels);

        game.Scene.Levels.closeMyLevel();
        Assert.False(MyLevels.completeLevels);
    }
}
