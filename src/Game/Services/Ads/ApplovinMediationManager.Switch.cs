using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Services.Ads;

// The player's ads switch, applied the moment it changes.
public sealed partial class ApplovinMediationManager
{
    /// <summary>
    /// Off takes every ad off the screen and stops the timed one; on starts the service, or, when it ran before,
    /// loads what went missing meanwhile and puts the banner (and the medium rectangle a panel asked for) back.
    /// </summary>
    public void AdsSwitched()
    {
        if (!InitSdk) return;
        if (AdsOn) ResumeAds();
        else SuspendAds();
    }

    void SuspendAds()
    {
        CancelInvoke(nameof(LoadInterstitial));
        CancelInvoke(nameof(LoadRewardedAd));
        StopTimeBaseAds();
        LoadingPanelOpenAds?.SetActive(false);
        whichBanner = false;
        foreach (var banner in InhouseBans) banner.SetActive(false);
        if (!sdkStarted) return;
        if (isBannerShowing) Sdk.Hide(AdFormat.Banner, BannerAdUnitId);
        isBannerShowing = bannerOnScreen = false;
        bannerButtonLabel = "Show Banner";
        if (!string.IsNullOrEmpty(MRecAdUnitId)) Sdk.Hide(AdFormat.MediumRectangle, MRecAdUnitId);
        isMRecShowing = false;
        mrecButtonLabel = "Show MREC";
    }

    void ResumeAds()
    {
        if (!sdkStarted)
        {
            StartSdk();
            return;
        }
        if (!IsInterstitialAvailable()) LoadInterstitial();
        if (!IsRewardAvailabel()) LoadRewardedAd();
        if (!isBannerShowing) ToggleBannerVisibility();
        if (mrecWanted) MrectBannerState(true);
        if (TimedAdsHere) RestartTimeBaseAds();
    }
}
