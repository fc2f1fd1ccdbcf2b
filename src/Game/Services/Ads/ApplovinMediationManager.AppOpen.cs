/*
 * Shows an app-open ad once the SDK is initialised and on each return to the foreground that
 * addOnFront does not block, and forwards ad revenue to the attribution service. Both routes end
 * in ShowAdIfReady, which shows a loaded ad or requests one for a later call. It stops the timed
 * interstitial first; that restarts at once when no ad was ready, otherwise when OnHidden hands
 * over to OnAppOpenHidden.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Services.Attribution;

namespace Chairside.Game.Services.Ads;

// App-open ads on returning to the foreground, and revenue forwarding.
public sealed partial class ApplovinMediationManager
{
    /// <summary>The mediation service's identifier at the attribution service.</summary>
    public const string RevenueSource = "mediation_sdk";
    public const string RevenueCurrency = "USD";

    void InitializeOpenAds()
    {
        if (useOpenAds) ShowAdIfReady();
    }

    public void ShowAdIfReady()
    {
        if (!InitSdk || !AdsOn) return;
        if (useTimeBaseAds) StopTimeBaseAds();
        timeBaseGameplayAds?.adsCalInfoObject?.SetActive(false);
        if (string.IsNullOrEmpty(AppOpenAdUnitId)) return;
        if (Sdk.IsReady(AdFormat.AppOpen, AppOpenAdUnitId))
        {
            if (useOpenAdsLoadingPanel) LoadingPanelOpenAds?.SetActive(true);
            CountShown(AdFormat.AppOpen);
            // Recorded before the show call, so that a hidden or display-failed event finds the
            // format to clear.
            fullScreenOnScreen = AdFormat.AppOpen;
            Sdk.Show(AdFormat.AppOpen, AppOpenAdUnitId);
            return;
        }
        LoadingPanelOpenAds?.SetActive(false);
        // This load only prepares a later call: OnViewLoaded ignores the app-open format, so the
        // ad does not pop up when it arrives.
        Sdk.Load(AdFormat.AppOpen, AppOpenAdUnitId);
        if (TimedAdsHere) RestartTimeBaseAds();
    }

    void OnAppOpenHidden()
    {
        LoadingPanelOpenAds?.SetActive(false);
        Sdk.Load(AdFormat.AppOpen, AppOpenAdUnitId);
        if (TimedAdsHere) RestartTimeBaseAds();
    }

    void IApplicationHandler.OnApplicationPause(bool paused)
    {
        if (Instance != this) return;
        Log.Info("pause status -------------" + Flag(paused) + " -------------- ad on front " + Flag(addOnFront));
        if (!paused && useOpenAds && !addOnFront) ShowAdIfReady();
    }

    static string Flag(bool value) => value ? "True" : "False";

    void OnRevenuePaid(AdInfo ad)
    {
        var text = ad.Format switch
        {
            AdFormat.Interstitial => "Interstitial revenue paid",
            AdFormat.Rewarded => "Rewarded ad revenue paid",
            AdFormat.Banner => "Banner ad revenue paid",
            AdFormat.MediumRectangle => "MRec ad revenue paid",
            _ => null,
        };
        if (text is null) return;
        Log.Info(text);
        // Banner and medium rectangle impressions leave the flag alone, as they do not take over
        // the screen.
        if (ad.Format is AdFormat.Interstitial or AdFormat.Rewarded) addOnFront = true;
        PlatformServices.Attribution.RecordAdRevenue(new AdRevenue(RevenueSource, ad.Revenue, RevenueCurrency, ad.NetworkName, ad.AdUnitId, ad.Placement));
    }
}
