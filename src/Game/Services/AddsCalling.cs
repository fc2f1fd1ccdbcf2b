using Chairside.Platform.Core;
using Chairside.Game.Services.Ads;
using Chairside.Platform.Diagnostics;

namespace Chairside.Game.Services;

/// <summary>
/// The one door through which gameplay asks for advertisements. Without a mediation manager whose SDK is on,
/// every request is ignored; a failure on the way is logged and never reaches the caller.
/// </summary>
public static class AddsCalling
{
    /// <summary>An interstitial, or the game's own full-screen advertisement when none is ready.</summary>
    public static void showAds() => Guarded("Ads Error", ads =>
    {
        if (!ads.IsInterstitialReady())
        {
            ShowInHouseInterstitial();
            return;
        }
        StopTimedAds(ads);
        ads.ShowInterstitial();
    });

    /// <summary>A rewarded advertisement, else an interstitial; the stored reward purpose is left alone, so the stand-in pays nothing.</summary>
    public static void ShowReward() => Guarded("Ads Error", ads =>
    {
        if (!ads.IsRewardedAdReady())
        {
            showAds();
            return;
        }
        StopTimedAds(ads);
        ads.ShowRewardedAd();
    });

    public static void BannerState(bool state) => Guarded("Ads Error Banner", ads => ads.BannerState(state));

    public static void MRectBanner(bool state) => Guarded("Ads Error MRect", ads => ads.MrectBannerState(state));

    static void Guarded(string failureText, Action<IAdMediation> request)
    {
        try
        {
            if (ActiveManager() is { } ads) request(ads);
        }
        catch (Exception)
        {
            Log.Info(failureText);
        }
    }

    static IAdMediation? ActiveManager() => AdMediation.Manager is { InitSdk: true } ads ? ads : null;

    static void StopTimedAds(IAdMediation ads)
    {
        if (ads.useTimeBaseAds) ads.StopTimeBaseAds();
    }

    static void ShowInHouseInterstitial() => InHouseFullScreen.SetActive(SceneObject.Find(InHouseFullScreen.HolderName)!, true);
}
