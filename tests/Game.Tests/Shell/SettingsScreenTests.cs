/*
 * Tests the settings screen on a headless host whose one scene holds nothing but the view, so a
 * click can be followed straight into the settings store. The constructor starts that scene and
 * Open shows the screen before a test reads or clicks it. The last test uses MenuFixture instead,
 * because it is about how the screen and the main menu share the Escape key.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Services.Ads;
using Chairside.Game.Shell.Settings;
using Chairside.Game.Tests.Fixtures;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Shell;

/// <summary>
/// xUnit creates a new instance for each test case, so each one begins with an empty store and its
/// own host.
/// </summary>
public sealed class SettingsScreenTests : IDisposable
{
    readonly SettingsStore settings = new();
    readonly HeadlessHost host;
    /// <summary>
    /// Assigned by the scene's build callback once the host starts the scene, so it is null until
    /// then.
    /// </summary>
    SettingsView view = null!;

    public SettingsScreenTests()
    {
        host = new HeadlessHost(settings);
        // The screen size is fixed before the scene is built, because the clicks use screen
        // positions that come from the layout.
        host.Runtime.ScreenWidth = 1920;
        host.Runtime.ScreenHeight = 1080;
        host.Register("Menu", 0, () => view = SettingsScreen.Build(WidgetKit.Canvas("Canvas", 0)));
        host.Start("Menu");
        host.StepFrame();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frames give the opened screen time to settle before its toggles are read or clicked.
    /// </summary>
    void Open()
    {
        view.Root.SceneObject.SetActive(true);
        host.StepFrames(20);
    }

    [Fact]
    public void A_fresh_install_opens_windowed_with_vertical_sync_the_focus_pause_and_ads_on()
    {
        Open();
        Assert.Equal([false, true, true, true], [view.FullScreen.IsOn, view.VSync.IsOn, view.PauseWhenUnfocused.IsOn, view.ShowAds.IsOn]);
    }

    /// <summary>
    /// Pairs a toggle's property name with the key it is stored under. The test finds the property
    /// by reflection, so nameof keeps a rename from breaking it.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { nameof(SettingsView.FullScreen), WindowOptions.FullScreenKey },
        { nameof(SettingsView.VSync), WindowOptions.VSyncKey },
        { nameof(SettingsView.PauseWhenUnfocused), WindowOptions.PauseWhenUnfocusedKey },
        { nameof(SettingsView.ShowAds), AdsSwitch.Key },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_click_on_a_row_stores_its_option_at_once_and_the_screen_shows_it_when_opened_again(string row, string key)
    {
        Open();
        var toggle = (Toggle)typeof(SettingsView).GetProperty(row)!.GetValue(view)!;
        var before = toggle.IsOn;
        host.Click(toggle.RectLayout.ScreenRect.Center);
        // The expected value is the opposite of the starting state: vertical sync starts on and
        // must be stored as 0, full screen starts off and must be stored as 1.
        Assert.Equal(before ? 0 : 1, settings.GetInt(key));

        host.Click(view.Close.RectLayout.ScreenRect.Center);
        Assert.False(view.Root.SceneObject.ActiveSelf);
        Open();
        Assert.Equal(!before, toggle.IsOn);
    }

    [Fact]
    public void The_main_menu_s_settings_button_opens_the_screen_and_escape_closes_it_without_leaving_the_menu()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        game.Click(SceneObject.Find("SettingsButton")!.GetRequiredComponent<Button>());
        var screen = SceneObject.FindComponent<WindowSettings>()!.SceneObject;
        Assert.True(screen.ActiveInHierarchy);

        game.Press(Key.Escape);
        Assert.False(screen.ActiveInHierarchy);
        // One press may close only the screen; a "Quit" object would show that the menu had
        // reacted to it as well.
        Assert.Null(SceneObject.Find("Quit"));
    }
}
