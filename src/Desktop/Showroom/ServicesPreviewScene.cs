using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Services;
using Chairside.Game.Services.PopUps;
using Chairside.Game.Shell.Settings;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// A debug scene for the pop-ups and the settings screen, each opened by a key (see <see cref="ServicesPreviewControls"/>),
/// over the menus' background, so that they can be looked at without the menus that open them.
/// </summary>
static class ServicesPreviewScene
{
    public const string Name = "ServicesPreview";

    public static void Build(ServiceSettings settings)
    {
        var scene = SceneContext.Build(new AnalyticsInstaller(), new AudioInstaller(), new PopUpInstaller(settings));
        var canvas = WidgetKit.Canvas("PreviewCanvas", 0);
        WidgetKit.Image(WidgetKit.Fill(canvas, "Background"), UiTheme.LoadingBackground);
        var hint = WidgetKit.Place(canvas, "Hint", new Vector2(0.5f, 0f), new Vector2(1600, UiTheme.TitleHeight), new Vector2(0, 48));
        WidgetKit.Text(hint, ServicesPreviewControls.Hint, UiTheme.BodySize, UiTheme.MutedText);
        var settingsScreen = SettingsScreen.Build(canvas);
        new SceneObject("Preview controls").AddComponent<ServicesPreviewControls>(c =>
        {
            c.PopUps = scene.Get<PopUpMessage>();
            c.Settings = settingsScreen.Root.SceneObject;
        });
    }
}
