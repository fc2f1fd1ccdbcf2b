using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The one component that talks to the ad mediation service: keeps an interstitial and a rewarded ad loaded with an
/// exponential back-off, places the banner and medium rectangle, alternates the banner with the game's own, shows an
/// app-open ad on returning to the foreground, pays rewarded ads and forwards every paid impression's revenue.
/// </summary>
/// <remarks>
/// With <see cref="AdsOn"/> off (the player's choice, <see cref="AdsSwitch"/>) the service is not started, or stops
/// showing anything: rewarded requests pay at once, so no feature is lost, and interstitials, banners, the medium
/// rectangle, app-open and timed ads are simply not there.
/// </remarks>
public sealed partial class ApplovinMediationManager : Component, IAdMediation, IApplicationHandler, IReportContributor
{
    public const int MaxBackOffExponent = 6;

    /// <summary>Above the screens, which keep their top-centre cards below the strip.</summary>
    public const AdViewPosition DefaultBannerPosition = AdViewPosition.TopCenter;

    /// <summary>Beside the centred panels that ask for the medium rectangle, so that it never covers their buttons.</summary>
    public const AdViewPosition DefaultMrecPosition = AdViewPosition.BottomRight;

    static readonly RunStatic<ApplovinMediationManager?> instance = new();

    public static ApplovinMediationManager? Instance { get => instance.Value; set => instance.Value = value; }

    public bool InitSdk { get; set; } = true;

    /// <summary>The player's ads switch; every request asks it, so a change takes effect at once.</summary>
    public bool AdsOn => AdsSwitch.IsOn;

    public bool useOpenAds = true;
    public bool useOpenAdsLoadingPanel;
    // The service's own positions serve as the authored choice: the two lists are the same, member for member.
    public AdViewPosition selectBannerPosition = DefaultBannerPosition;
    public AdViewPosition selectMRectBannerPosition = DefaultMrecPosition;
    public AdViewPosition thisBannerPosition;
    public AdViewPosition thisMRectBannerPosition;
    public bool useAdaptiveAvailbility = true;
    public AdPlatform choosePlatform;
    public int RewardValue = 100;

    public string InterstitialAdUnitId_Android = "";
    public string RewardedAdUnitId_Android = "";
    public string BannerAdUnitId_Android = "";
    public string MRecAdUnitId_Android = "";
    public string AppOpenAdUnitId_Android = "";
    public string InterstitialAdUnitId_IOS = "";
    public string RewardedAdUnitId_IOS = "";
    public string BannerAdUnitId_IOS = "";
    public string MRecAdUnitId_IOS = "";
    public string AppOpenAdUnitId_IOS = "";
    public string MaxSdkKey = "";

    public string InterstitialAdUnitId = "";
    public string RewardedAdUnitId = "";
    public string BannerAdUnitId = "";
    public string MRecAdUnitId = "";
    public string AppOpenAdUnitId = "";

    public bool useTimeBaseAds { get; set; }
    public TimeBaseGameplayAds? timeBaseGameplayAds;
    public List<string> ScenesThatShowTimeBaseAds = [LevelManager.GameplayScene];

    /// <summary>Status lines of the advertisement test scene.</summary>
    public string interstitialStatusText = "";
    public string rewardedStatusText = "";

    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public SceneObject? LoadingPanelOpenAds;

    /// <summary>An ad is on screen or has just been; returning to the foreground then shows no app-open ad.</summary>
    public bool addOnFront;

    readonly Dictionary<AdFormat, int> shown = [];
    bool sdkStarted;

    static IAdsProvider Sdk => PlatformServices.Ads;

    protected override void Wake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        Instance = this;
        AdMediation.Manager = this;
        SceneManager.DontDestroyOnLoad(SceneObject);
        Runtime.Current.GetSystem<ReportState>().Add(this);
        if (InitSdk) ChooseUnits();
    }

    protected override void Start()
    {
        if (Instance == this && InitSdk && AdsOn) StartSdk();
    }

    void StartSdk()
    {
        if (sdkStarted) return;
        sdkStarted = true;
        Sdk.Initialized += OnSdkInitialized;
        Sdk.Initialize(MaxSdkKey);
    }

    protected override void OnDestroyed()
    {
        if (Instance != this) return;
        Runtime.Current.GetSystem<ReportState>().Remove(this);
        Sdk.Initialized -= OnSdkInitialized;
        UnregisterCallbacks();
    }

    void ChooseUnits()
    {
        var android = choosePlatform == AdPlatform.Android;
        InterstitialAdUnitId = android ? InterstitialAdUnitId_Android : InterstitialAdUnitId_IOS;
        RewardedAdUnitId = android ? RewardedAdUnitId_Android : RewardedAdUnitId_IOS;
        BannerAdUnitId = android ? BannerAdUnitId_Android : BannerAdUnitId_IOS;
        MRecAdUnitId = android ? MRecAdUnitId_Android : MRecAdUnitId_IOS;
        AppOpenAdUnitId = android ? AppOpenAdUnitId_Android : AppOpenAdUnitId_IOS;
    }

    void OnSdkInitialized()
    {
        Sdk.Initialized -= OnSdkInitialized;
        Log.Info("Ad SDK initialised");
        RegisterCallbacks();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeMRecAds();
        InitializeOpenAds();
    }

    /// <summary>2, 4, 8, 16, 32, then 64 seconds for every further failure.</summary>
    public static float BackOffSeconds(int attempt) => MathF.Pow(2, Math.Min(MaxBackOffExponent, attempt));

    bool Serving(string adUnitId) => InitSdk && AdsOn && !string.IsNullOrEmpty(adUnitId);

    public int ShownCount(AdFormat format) => shown.GetValueOrDefault(format);

    void CountShown(AdFormat format) => shown[format] = shown.GetValueOrDefault(format) + 1;
}
