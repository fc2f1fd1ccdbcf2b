/*
 * Tests small scene components that work on timers or pass a call on: ShiftScene, the splash's
 * load line with the intro around it, and ExtraEvents. The timed tests step to just before and
 * just after the expected moment.
 */
using Chairside.Game.Menus;
using Chairside.Game.Scenes;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Services.Network;

namespace Chairside.Game.Tests.Menus;

public class SmallComponentTests
{
    [Fact]
    public void Shift_scene_reports_and_logs_the_scene_then_loads_it_at_once_after_its_pause()
    {
        using var game = new MenuFixture().Start(GameScenes.AdTest);
        SceneObject.FindComponent<ShiftScene>()!.LoadThisScene();

        Assert.Contains(new AnalyticsEvent(ShiftScene.LevelStartEvent, GameScenes.MainMenu, 1), game.Analytics.Events);
        Assert.True(game.Host.Runtime.Log.Contains("MainMenu is about to cal ------------"));
        // 1.9 s and then 2.1 s in total enclose a pause of two seconds.
        game.Host.StepSeconds(1.9f);
        Assert.Equal(GameScenes.AdTest, game.Scene);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(GameScenes.MainMenu, game.Scene);
    }

    [Fact]
    public void Offline_the_splash_loading_line_goes_after_four_seconds_and_the_intro_comes_round_to_build_index_0_a_second_later()
    {
        using var game = new MenuFixture();
        game.Services.Network.Reachability = NetworkReachability.NotReachable;
        game.Start(GameScenes.Splash);
        var line = SceneObject.FindComponent<load>()!.SceneObject;

        // 3.9 s and then 4.1 s enclose the four seconds; the last step reaches 5.1 s, just past
        // the intro's end at five.
        game.Host.StepSeconds(3.9f);
        Assert.True(line.ActiveSelf);
        game.Host.StepSeconds(0.2f);
        Assert.False(line.ActiveSelf);
        Assert.False(game.Host.Runtime.Log.Contains("video clip ended... do next step"));

        game.Host.StepSeconds(1f);
        Assert.True(game.Host.Runtime.Log.Contains("video clip ended... do next step"));
        // The scene's name is the same before and after, so the proof of a reload is the loading
        // line: hidden at 4.1 s, it is active again.
        Assert.Equal(GameScenes.Splash, game.Scene);
        Assert.True(SceneObject.FindComponent<load>()!.SceneObject.ActiveSelf, "the splash was built afresh");
    }

    [Fact]
    public void A_treasure_on_the_main_menu_plays_the_menu_celebration()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        SceneObject.FindComponent<ExtraEvents>()!.Treasure();
        Assert.True(Menu.Instance!.UIPatical!.IsPlaying);
    }
}
