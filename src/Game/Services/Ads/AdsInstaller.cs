using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The mediation manager's object, built from the settings a host installed. A host without an ad service (the
/// headless runs) installs none, and then no scene holds a manager: every ad request is ignored, nothing waits for one.
/// </summary>
public sealed class AdsInstaller : IInstaller
{
    /// <summary>Under the service's own ads, over everything of the game's.</summary>
    public const int LoadingPanelOrder = TimedAdsInstaller.CanvasOrder - 1;

    public const string LoadingText = "Loading…";

    public void Install(SceneContext scene)
    {
        if (AdMediation.Settings is not { } settings) return;
        var ads = new SceneObject("Ads");
        var panel = LoadingPanel(ads);
        scene.Add(ads.AddComponent<ApplovinMediationManager>(m =>
        {
            settings.Apply(m);
            m.LoadingPanelOpenAds = panel;
        }));
    }

    /// <summary>Covers the game while an app-open ad comes up; a child of the manager's object, so it lives as long.</summary>
    static SceneObject LoadingPanel(SceneObject ads)
    {
        var canvas = WidgetKit.Canvas("LoadingPanelOpenAds", LoadingPanelOrder, active: false);
        canvas.Transform.SetParent(ads.Transform, keepWorld: false);
        WidgetKit.Image(WidgetKit.Fill(canvas, "Backdrop"), UiTheme.LoadingBackground);
        WidgetKit.Text(WidgetKit.Fill(canvas, "Label"), LoadingText, UiTheme.HeadingSize, UiTheme.Text);
        return canvas.SceneObject;
    }
}
