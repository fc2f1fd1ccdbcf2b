using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The timed interstitial of play and its countdown plate, hidden until the last seconds; handed to the mediation
/// manager, which restarts it after every full-screen ad. It runs at once where the manager's timed ads are on for the scene.
/// </summary>
public sealed class TimedAdsInstaller : IInstaller
{
    public const int CanvasOrder = InHouseAdsInstaller.CanvasOrder - 1;

    public void Install(SceneContext scene)
    {
        var canvas = WidgetKit.Canvas("AdCountdown", CanvasOrder);
        // Low in the middle, on the customer's shirt: clear of the face being worked, the wish panel and the tool tray.
        var plate = WidgetKit.Place(canvas, "Countdown", new Vector2(0.5f, 0.85f), new Vector2(UiTheme.ButtonWidth, 2 * UiTheme.ButtonHeight), active: false);
        WidgetKit.Surface(plate, UiTheme.Card, raycastTarget: false);
        WidgetKit.Text(WidgetKit.Fill(plate, "Label"), "", UiTheme.HeadingSize, UiTheme.Text);
        var timed = scene.Add(scene.Managers.AddComponent<TimeBaseGameplayAds>(t =>
        {
            t.adsCalInfoObject = plate.SceneObject;
            AdMediation.Settings?.Timed.Apply(t);
        }));
        if (ApplovinMediationManager.Instance is not { } manager) return;
        manager.timeBaseGameplayAds = timed;
        if (manager.TimedAdsHere) timed.StartTimeAds();
    }
}
