using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Timing;

namespace Chairside.Game.Services.Ads;

// The banner, its alternation with the game's own banners, and the medium rectangle.
public sealed partial class ApplovinMediationManager
{
    public const string AdaptiveBannerKey = "adaptive_banner";

    public bool useRandomBannerForInhouse;
    public SceneObject[] InhouseBans = [];
    public float maxTimeBetweenShiftBanner = 30;

    /// <summary>True while an in-house banner has the banner slot.</summary>
    public bool whichBanner;

    public bool isBannerShowing;
    public bool isMRecShowing;

    /// <summary>
    /// The mediated banner was last asked to show (whether through the toggle or a caller's request), so it is on
    /// screen or will be once loaded.
    /// </summary>
    bool bannerOnScreen;

    /// <summary>Where the banner slot shows a banner now, the mediated one or one of the game's own; null while it shows none.</summary>
    public AdViewPosition? BannerOnScreen => bannerOnScreen || Array.Exists(InhouseBans, static b => SceneObject.IsLive(b) && b.ActiveInHierarchy) ? selectBannerPosition : null;
    public Color bannerColor = new(0, 0, 0, 0);

    /// <summary>The labels of the test scene's toggle buttons.</summary>
    public string bannerButtonLabel = "Show Banner";
    public string mrecButtonLabel = "Show MREC";

    Routine? inHouseRotation;
    Routine? bannerShift;
    bool inHouseBannerShown;

    /// <summary>What the panels last asked of the medium rectangle, so that turning ads back on restores it.</summary>
    bool mrecWanted;

    void InitializeBannerAds()
    {
        if (!Serving(BannerAdUnitId)) return;
        thisBannerPosition = selectBannerPosition;
        Sdk.CreateView(AdFormat.Banner, BannerAdUnitId, thisBannerPosition);
        Sdk.SetViewExtraParameter(AdFormat.Banner, BannerAdUnitId, AdaptiveBannerKey, useAdaptiveAvailbility ? "True" : "False");
        Sdk.SetViewBackground(AdFormat.Banner, BannerAdUnitId, bannerColor);
        ToggleBannerVisibility();
    }

    void InitializeMRecAds()
    {
        if (!Serving(MRecAdUnitId)) return;
        thisMRectBannerPosition = selectMRectBannerPosition;
        Sdk.CreateView(AdFormat.MediumRectangle, MRecAdUnitId, thisMRectBannerPosition);
    }

    public void ToggleBannerVisibility()
    {
        if (!Serving(BannerAdUnitId)) return;
        ShowView(AdFormat.Banner, BannerAdUnitId, !isBannerShowing);
        bannerButtonLabel = isBannerShowing ? "Show Banner" : "Hide Banner";
        isBannerShowing = !isBannerShowing;
    }

    public void ToggleMRecVisibility()
    {
        if (!Serving(MRecAdUnitId)) return;
        ShowView(AdFormat.MediumRectangle, MRecAdUnitId, !isMRecShowing);
        mrecButtonLabel = isMRecShowing ? "Show MREC" : "Hide MREC";
        isMRecShowing = !isMRecShowing;
    }

    public void BannerState(bool state)
    {
        if (Serving(BannerAdUnitId)) ShowView(AdFormat.Banner, BannerAdUnitId, state);
    }

    public void MrectBannerState(bool state)
    {
        mrecWanted = state;
        if (Serving(MRecAdUnitId)) ShowView(AdFormat.MediumRectangle, MRecAdUnitId, state);
    }

    void ShowView(AdFormat format, string adUnitId, bool visible)
    {
        if (format == AdFormat.MediumRectangle) mrecOnScreen = visible;
        if (format == AdFormat.Banner) bannerOnScreen = visible;
        if (!visible)
        {
            Sdk.Hide(format, adUnitId);
            return;
        }
        CountShown(format);
        Sdk.Show(format, adUnitId);
    }

    void OnViewLoaded(AdFormat format)
    {
        if (format == AdFormat.MediumRectangle)
        {
            Log.Info("MRec ad loaded");
            return;
        }
        if (format != AdFormat.Banner) return;
        Log.Info("-----------------------------------------------------------------Banner ad loaded");
        bannerShift ??= StartRoutine(ShiftBanner());
    }

    void OnViewLoadFailed(AdFormat format, string errorCode)
    {
        if (format == AdFormat.MediumRectangle)
        {
            Log.Info("MRec ad failed to load with error code: " + errorCode);
            return;
        }
        if (format != AdFormat.Banner) return;
        Log.Info("Banner ad failed to load with error code: " + errorCode);
        StopRoutine(bannerShift);
        inHouseRotation ??= StartRoutine(RotateInHouseBanners());
    }

    /// <summary>The banner slot alternates between the mediated banner and one of the game's own.</summary>
    IEnumerator ShiftBanner()
    {
        while (true)
        {
            yield return new WaitSeconds(maxTimeBetweenShiftBanner);
            // With ads off the slot stays empty; the turns go on where they were once they are back.
            if (!AdsOn) continue;
            whichBanner = !whichBanner;
            ShowInHouseBanner(whichBanner);
            Log.Info("which banner --------------" + (whichBanner ? "True" : "False"));
            ToggleBannerVisibility();
        }
    }

    IEnumerator RotateInHouseBanners()
    {
        while (true)
        {
            yield return new WaitSeconds(maxTimeBetweenShiftBanner);
            if (AdsOn) ShowInHouseBanner(true);
        }
    }

    /// <summary>
    /// A new scene's own banners replace the last scene's, which went with it; when one of those had the slot, one of
    /// these takes it at once, so the slot's turn carries across the scene change.
    /// </summary>
    public void AdoptInHouseBanners(SceneObject[] banners)
    {
        InhouseBans = banners;
        if (inHouseBannerShown) ShowInHouseBanner(true);
    }

    void ShowInHouseBanner(bool active)
    {
        foreach (var banner in InhouseBans) banner.SetActive(false);
        inHouseBannerShown = active;
        if (InhouseBans.Length == 0) return;
        var index = useRandomBannerForInhouse ? GameRandom.Range(0, InhouseBans.Length) : 0;
        InhouseBans[index].SetActive(active);
    }
}
