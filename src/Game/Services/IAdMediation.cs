namespace Chairside.Game.Services;

/// <summary>What the advertisement facade needs of the ad mediation manager.</summary>
public interface IAdMediation
{
    /// <summary>The switch for the whole advertisement SDK; while false every request is ignored.</summary>
    bool InitSdk { get; }

    /// <summary>Whether the timed in-play interstitial runs; an explicit request stops it first.</summary>
    bool useTimeBaseAds { get; }

    bool IsInterstitialReady();
    bool IsRewardedAdReady();
    void ShowInterstitial();
    void ShowRewardedAd();
    void BannerState(bool state);
    void MrectBannerState(bool state);

    /// <summary>Stops the timed interstitial's routine and hides its countdown.</summary>
    void StopTimeBaseAds();
}
