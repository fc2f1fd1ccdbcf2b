/*
 * Tests the Internet component, the gate that lays a panel over the game while the network is
 * unreachable and holds the splash back from the main menu. Each test sets Reachability on a
 * MenuFixture's fake network and then steps frames before it reads the panel or the scene.
 */
using Chairside.Game.Menus;
using Chairside.Game.Scenes;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services.Network;

namespace Chairside.Game.Tests.Menus;

public class ConnectivityGateTests
{
    /// <summary>
    /// The panel is the gate's first child, so a scene that builds the gate must have started
    /// before this is read.
    /// </summary>
    static SceneObject Panel => Internet.instance!.Transform.GetChild(0).SceneObject;

    [Fact]
    public void Offline_the_splash_stays_behind_the_panel_and_online_the_main_menu_loads_about_two_seconds_later_once()
    {
        using var game = new MenuFixture();
        game.Services.Network.Reachability = NetworkReachability.NotReachable;
        var loads = 0;
        // Subscribed before the start, so that no main menu load goes uncounted.
        SceneManager.SceneLoaded += s => loads += s.Name == GameScenes.MainMenu ? 1 : 0;
        game.Start(GameScenes.SplashAlias);

        game.Host.StepSeconds(10f);
        Assert.Equal(GameScenes.Splash, game.Scene);
        Assert.True(Panel.ActiveSelf);

        game.Services.Network.Reachability = NetworkReachability.Carrier;
        game.Host.StepFrame();
        Assert.False(Panel.ActiveSelf);
        var online = game.Host.Runtime.Clock.GameTime;
        game.StepUntilScene(GameScenes.MainMenu);
        // Measured on the game clock from the frame that hid the panel; the 0.3 s above two
        // seconds leaves room for whole frames and the load.
        Assert.InRange(game.Host.Runtime.Clock.GameTime - online, 2.0, 2.3);

        // Longer than the two-second wait, so a gate that loaded the menu again would raise the
        // count to 2.
        game.Host.StepSeconds(5f);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_panel_covers_any_scene_while_offline_and_its_button_quits()
    {
        using var game = new MenuFixture().Start(GameScenes.Splash);
        game.StepUntilScene(GameScenes.MainMenu);

        game.Services.Network.Reachability = NetworkReachability.NotReachable;
        game.Host.StepFrame();
        Assert.True(Panel.ActiveInHierarchy);
        game.Services.Network.Reachability = NetworkReachability.LocalArea;
        game.Host.StepFrame();
        Assert.False(Panel.ActiveInHierarchy);

        Internet.instance!.Quit();
        Assert.True(game.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void A_second_gate_destroys_itself_and_the_first_keeps_running()
    {
        using var game = new MenuFixture();
        game.Services.Network.Reachability = NetworkReachability.NotReachable;
        game.Start(GameScenes.Splash);
        var first = Internet.instance!;

        // Offline, the intro comes round to the splash again, and with it a second gate.
        game.Host.StepUntil(() => SceneObject.FindComponents<Internet>().Count == 2, maxFrames: 600);
        // Gives the newcomer time to go; the checks then show that the survivor is the first gate,
        // kept in the scene that outlives loads.
        game.Host.StepFrames(2);

        Assert.Same(first, Internet.instance);
        Assert.Equal(first, Assert.Single(SceneObject.FindComponents<Internet>()));
        Assert.Equal("DontDestroyOnLoad", first.SceneObject.Scene!.Name);
    }
}
