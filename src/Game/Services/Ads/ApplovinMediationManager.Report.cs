/*
 * Writes the state of the ads into the run report. Wake adds the manager to ReportState and
 * OnDestroyed removes it. Publish only reads fields kept by the show and hide paths, and looks at
 * live scene objects for the game's own ads.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Services.Ads;

// The run report: what each ad slot shows now, the readiness and retries of the full-screen ads, and how many were shown.
public sealed partial class ApplovinMediationManager
{
    const string InHouse = "in-house";
    const string Sample = "sample";
    const string Nothing = "none";

    /// <summary>The mediated full-screen ad shown and not yet closed.</summary>
    AdFormat? fullScreenOnScreen;
    bool mrecOnScreen;

    public void Publish(ReportState report)
    {
        // An active in-house banner takes precedence over the mediated flag.
        report.Write("ads.banner", InhouseBans.Any(b => b.ActiveSelf) ? InHouse : bannerOnScreen ? Sample : Nothing);
        report.Write("ads.mrec", IsLive(InHouseMrectMangment.Instance) && InHouseMrectMangment.Instance!.SideBig is { ActiveInHierarchy: true } ? InHouse
            : mrecOnScreen ? Sample : Nothing);
        report.Write("ads.fullScreen", fullScreenOnScreen?.ToString() ?? (InHouseFullScreenShowing() ? InHouse : Nothing));
        // Asks IsInterstitialAvailable because IsInterstitialReady answers true with ads off.
        report.Write("ads.interstitialReady", AdsOn && InitSdk && IsInterstitialAvailable());
        report.Write("ads.rewardedReady", AdsOn && InitSdk && IsRewardAvailabel());
        report.Write("ads.retryAttempt", new Dictionary<string, object> { ["interstitial"] = interstitialRetryAttempt, ["rewarded"] = rewardedRetryAttempt });
        // Formats never shown are listed too, with 0.
        report.Write("ads.shown", Enum.GetValues<AdFormat>().ToDictionary(f => f.ToString(), f => (object)ShownCount(f)));
    }

    /// <summary>
    /// The ad counts as showing when the holder's second child is active; the count is checked
    /// before index 1 is read.
    /// </summary>
    static bool InHouseFullScreenShowing() =>
        SceneObject.Find(InHouseFullScreen.HolderName) is { } big && big.Transform.ChildCount > 1 && big.Transform.GetChild(1).SceneObject.ActiveInHierarchy;
}
