using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus.Splash;

/// <summary>
/// The splash's intro: a clip of our own drawn in code, played by the video player stand-in, whose handler moves on
/// to the scene with build index 0 (the splash again) five seconds before its end; and the opening "Loading"
/// line, which <see cref="load"/> takes away after four seconds.
/// </summary>
public sealed class IntroInstaller : IInstaller
{
    /// <summary>The clip's 5 seconds on screen and the 5-second tail that the handler never waits for.</summary>
    public const double ClipLength = 10;

    public void Install(SceneContext scene)
    {
        var canvas = WidgetKit.Canvas("IntroCanvas", 0);
        IntroArt.AddBackdrop(canvas);
        var centre = new Vector2(0.5f);
        var logo = WidgetKit.Place(canvas, "Scissors", centre, new Vector2(192, 192), new Vector2(0, -230));
        WidgetKit.Image(logo, Color.White, raycastTarget: false).Texture = IntroArt.Scissors;
        var name = WidgetKit.Place(canvas, "GameName", centre, new Vector2(1200, 176), new Vector2(0, -24));
        WidgetKit.Text(name, "Chairside", UiTheme.TitleSize * 2f, UiTheme.Text);
        var underline = WidgetKit.Place(canvas, "Underline", centre, new Vector2(440, 8), new Vector2(0, 72));
        WidgetKit.Surface(underline, UiTheme.Primary, 4, raycastTarget: false);
        var tagline = WidgetKit.Place(canvas, "Tagline", centre, new Vector2(1000, 56), new Vector2(0, 128));
        WidgetKit.Text(tagline, "Cuts, colour and ink", UiTheme.HeadingSize, UiTheme.MutedText);
        var loading = WidgetKit.Place(canvas, "Loading", new Vector2(0.5f, 1f), new Vector2(480, 56), new Vector2(0, -72));
        WidgetKit.Text(loading, "Loading", UiTheme.BodySize, UiTheme.MutedText);
        loading.AddComponent<LoadingPulse>();
        loading.AddComponent<load>();

        var video = new SceneObject("IntroVideo");
        var player = video.AddComponent<VideoPlayer>(p => p.length = ClipLength);
        video.AddComponent<VideoHandler>(h => h.videoPlayer = player);
        video.AddComponent<IntroPicture>(p =>
        {
            p.Player = player;
            p.Logo = logo;
            p.GameName = name.AddComponent<CanvasGroup>();
            p.Underline = underline;
            p.Tagline = tagline.AddComponent<CanvasGroup>();
        });
        scene.Add(player);
    }
}
