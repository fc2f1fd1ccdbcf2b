/*
 * Keeps an interstitial and a rewarded ad loaded and shows them on request. After SDK
 * initialisation registers the callbacks and requests the first loads, ad events drive the cycle:
 * a hidden or undisplayable ad triggers the next load at once, a failed load triggers one after a
 * growing delay. Both kinds are shown through ShowFullScreen, which stops the timed interstitial;
 * OnHidden restarts it where TimedAdsHere allows. The app-open code reads addOnFront and the
 * report reads fullScreenOnScreen, so the show, failure and hide paths must keep both up to date.
 */
using System.Collections;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Timing;

namespace Chairside.Game.Services.Ads;

// Interstitial and rewarded ads: kept loaded, retried with a back-off, shown on request.
public sealed partial class ApplovinMediationManager
{
    public const float AdOnFrontResetSeconds = 1;

    /// <summary>
    /// OnSdkInitialized calls this before the first loads, so that their results already find a
    /// handler. It must run once: a second run would handle each event twice and, for one, pay a
    /// reward double.
    /// </summary>
    void RegisterCallbacks()
    {
        Sdk.Loaded += OnLoaded;
        Sdk.LoadFailed += OnLoadFailed;
        Sdk.DisplayFailed += OnDisplayFailed;
        Sdk.Displayed += OnDisplayed;
        Sdk.Clicked += OnClicked;
        Sdk.Hidden += OnHidden;
        Sdk.RewardReceived += OnRewardReceived;
        Sdk.RevenuePaid += OnRevenuePaid;
    }

    /// <summary>
    /// Mirrors RegisterCallbacks line for line; a handler left out here would keep the destroyed
    /// component subscribed. OnDestroyed also calls it when the SDK never finished initialising,
    /// where there is nothing to remove.
    /// </summary>
    void UnregisterCallbacks()
    {
        Sdk.Loaded -= OnLoaded;
        Sdk.LoadFailed -= OnLoadFailed;
        Sdk.DisplayFailed -= OnDisplayFailed;
        Sdk.Displayed -= OnDisplayed;
        Sdk.Clicked -= OnClicked;
        Sdk.Hidden -= OnHidden;
        Sdk.RewardReceived -= OnRewardReceived;
        Sdk.RevenuePaid -= OnRevenuePaid;
    }

    void InitializeInterstitialAds()
    {
        if (Serving(InterstitialAdUnitId)) LoadInterstitial();
    }

    void InitializeRewardedAds()
    {
        if (Serving(RewardedAdUnitId)) LoadRewardedAd();
    }

    /// <summary>
    /// Also the target of the delayed retry in OnLoadFailed, which finds it by name, so it has to
    /// stay free of parameters. Serving is asked again when the retry fires, so one that comes due
    /// with ads off requests nothing.
    /// </summary>
    public void LoadInterstitial()
    {
        if (!Serving(InterstitialAdUnitId)) return;
        interstitialStatusText = "Loading...";
        Sdk.Load(AdFormat.Interstitial, InterstitialAdUnitId);
    }

    public void LoadRewardedAd()
    {
        if (!Serving(RewardedAdUnitId)) return;
        rewardedStatusText = "Loading...";
        Sdk.Load(AdFormat.Rewarded, RewardedAdUnitId);
    }

    public bool IsInterstitialAvailable() => Sdk.IsReady(AdFormat.Interstitial, InterstitialAdUnitId);

    public bool IsRewardAvailabel() => Sdk.IsReady(AdFormat.Rewarded, RewardedAdUnitId);

    // With ads off the manager answers for the mediation: a reward is always there and paid without an ad, and an
    // interstitial counts as handled, so the facade does not fall back to the in-house one either.
    public bool IsInterstitialReady() => !AdsOn || IsInterstitialAvailable();

    public bool IsRewardedAdReady() => !AdsOn || IsRewardAvailabel();

    public void ShowInterstitial()
    {
        if (!Serving(InterstitialAdUnitId)) return;
        interstitialStatusText = ShowFullScreen(AdFormat.Interstitial, InterstitialAdUnitId);
    }

    public void ShowRewardedAd()
    {
        // With ads off the reward is paid without any show or event. With InitSdk false this
        // branch is skipped and Serving then refuses, so nothing is paid.
        if (InitSdk && !AdsOn)
        {
            RewardedAdPayout.Pay(RewardValue);
            return;
        }
        if (!Serving(RewardedAdUnitId)) return;
        rewardedStatusText = ShowFullScreen(AdFormat.Rewarded, RewardedAdUnitId);
    }

    /// <summary>
    /// Returns the status line for the caller to store. An ad that is not ready is not requested
    /// here; that is left to the load, hidden and failure handlers.
    /// </summary>
    string ShowFullScreen(AdFormat format, string adUnitId)
    {
        if (!Sdk.IsReady(format, adUnitId))
        {
            addOnFront = false;
            return "Ad not ready";
        }
        // Raised before the show call, so that a pause and resume caused by the opening ad already
        // finds it set and shows no app-open ad.
        addOnFront = true;
        if (useTimeBaseAds) StopTimeBaseAds();
        CountShown(format);
        fullScreenOnScreen = format;
        Sdk.Show(format, adUnitId);
        return "Showing";
    }

    public void StopTimeBaseAds()
    {
        if (IsLive(timeBaseGameplayAds)) timeBaseGameplayAds!.StopTimeAds();
    }

    /// <summary>Whether the timed interstitial runs in the active scene: it is on, listed for the scene, and ads are on.</summary>
    public bool TimedAdsHere => useTimeBaseAds && AdsOn && ScenesThatShowTimeBaseAds.Contains(SceneManager.ActiveScene.Name);

    void RestartTimeBaseAds()
    {
        if (IsLive(timeBaseGameplayAds)) timeBaseGameplayAds!.StartTimeAds();
    }

    void OnLoaded(AdInfo ad)
    {
        switch (ad.Format)
        {
            case AdFormat.Interstitial:
                interstitialStatusText = "Loaded";
                Log.Info("Interstitial loaded");
                // A success ends the run of failures, so the next failure starts again at the
                // shortest delay.
                interstitialRetryAttempt = 0;
                break;
            case AdFormat.Rewarded:
                rewardedStatusText = "Loaded";
                Log.Info("Rewarded ad loaded");
                rewardedRetryAttempt = 0;
                break;
            default:
                OnViewLoaded(ad.Format);
                break;
        }
    }

    void OnLoadFailed(AdFormat format, string adUnitId, string errorCode)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                // Counted before the delay is worked out, so the first failure gives attempt 1 and
                // 2 seconds, the third in a row 8 seconds, and the sixth and later ones 64.
                interstitialRetryAttempt++;
                interstitialStatusText = RetryStatus(errorCode, interstitialRetryAttempt);
                Log.Info("Interstitial failed to load with error code: " + errorCode);
                addOnFront = false;
                Invoke(nameof(LoadInterstitial), BackOffSeconds(interstitialRetryAttempt));
                break;
            case AdFormat.Rewarded:
                rewardedRetryAttempt++;
                rewardedStatusText = RetryStatus(errorCode, rewardedRetryAttempt);
                Log.Info("Rewarded ad failed to load with error code: " + errorCode);
                addOnFront = false;
                Invoke(nameof(LoadRewardedAd), BackOffSeconds(rewardedRetryAttempt));
                break;
            default:
                OnViewLoadFailed(format, errorCode);
                break;
        }
    }

    static string RetryStatus(string errorCode, int attempt) => $"Load failed: {errorCode}\nRetrying in {BackOffSeconds(attempt)}s...";

    void OnDisplayFailed(AdInfo ad, string errorCode)
    {
        // Cleared only on a matching format, so an event for one kind of ad does not erase the
        // record of another that is showing.
        if (fullScreenOnScreen == ad.Format) fullScreenOnScreen = null;
        if (ad.Format == AdFormat.Interstitial)
        {
            Log.Info("Interstitial failed to display with error code: " + errorCode);
            addOnFront = true;
            LoadInterstitial();
            if (!TimedAdsHere) return;
            Log.Info("----------- in the failed event");
            // RestartTimeBaseAds makes the same check; here it keeps the log line below from
            // reporting a restart that did not happen.
            if (!IsLive(timeBaseGameplayAds)) return;
            RestartTimeBaseAds();
            Log.Info("time base called right ------------------------------------------------------------------");
        }
        else if (ad.Format == AdFormat.Rewarded)
        {
            Log.Info("Rewarded ad failed to display with error code: " + errorCode);
            addOnFront = false;
            LoadRewardedAd();
        }
    }

    void OnDisplayed(AdInfo ad)
    {
        if (ad.Format != AdFormat.Rewarded) return;
        Log.Info("Rewarded ad displayed");
        addOnFront = true;
    }

    void OnClicked(AdInfo ad)
    {
        var text = ad.Format switch
        {
            AdFormat.Rewarded => "Rewarded ad clicked",
            AdFormat.Banner => "Banner ad clicked",
            AdFormat.MediumRectangle => "MRec ad clicked",
            _ => null,
        };
        if (text is not null) Log.Info(text);
    }

    void OnHidden(AdInfo ad)
    {
        if (fullScreenOnScreen == ad.Format) fullScreenOnScreen = null;
        switch (ad.Format)
        {
            case AdFormat.Interstitial:
                Log.Info("Interstitial dismissed");
                StartRoutine(ResetAdOnFront());
                // The ad just closed is used up, so its successor is requested now to be ready for
                // the next request.
                LoadInterstitial();
                if (!TimedAdsHere) break;
                Log.Info("----------- in the dismiss event");
                LoadingPanelOpenAds?.SetActive(false);
                RestartTimeBaseAds();
                break;
            case AdFormat.Rewarded:
                Log.Info("Rewarded ad dismissed");
                StartRoutine(ResetAdOnFront());
                LoadRewardedAd();
                if (TimedAdsHere) RestartTimeBaseAds();
                break;
            case AdFormat.AppOpen:
                OnAppOpenHidden();
                break;
        }
    }

    void OnRewardReceived(AdInfo ad, AdReward reward)
    {
        Log.Info("Rewarded ad received reward");
        // Payment hangs on the reward event and not on closing, so an ad dismissed without that
        // event pays nothing. The amount is the component's RewardValue; the reward sent by the
        // network is not consulted.
        RewardedAdPayout.Pay(RewardValue);
    }

    /// <summary>Closing a full-screen ad brings the window back to the front; that return must not show an app-open ad.</summary>
    IEnumerator ResetAdOnFront()
    {
        yield return new WaitSeconds(AdOnFrontResetSeconds);
        addOnFront = false;
    }
}
