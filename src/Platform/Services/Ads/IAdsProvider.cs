using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Services.Ads;

/// <summary>The ad mediation service: initialisation, consent flags, and loading and showing ads per format and unit.</summary>
/// <remarks>
/// Every callback arrives on the main thread. Load failures carry the provider's error-code name ("NoFill",
/// "NetworkError"...). A full-screen ad (interstitial, rewarded, app-open) is ready after a load and is used up by
/// showing it; banners and medium rectangles are views created once and then shown or hidden. Readiness and views
/// are keyed by format and unit together: one unit identifier may serve two formats (a medium rectangle and an
/// app-open ad), and each keeps its own state.
/// </remarks>
public interface IAdsProvider
{
    bool IsInitialized { get; }
    event Action? Initialized;
    void Initialize(string sdkKey);

    bool HasUserConsent { get; set; }
    bool IsAgeRestrictedUser { get; set; }

    void Load(AdFormat format, string adUnitId);
    bool IsReady(AdFormat format, string adUnitId);
    void Show(AdFormat format, string adUnitId, string placement = "");
    void Hide(AdFormat format, string adUnitId);

    void CreateView(AdFormat format, string adUnitId, AdViewPosition position);
    void SetViewBackground(AdFormat format, string adUnitId, Color color);
    void SetViewExtraParameter(AdFormat format, string adUnitId, string key, string value);

    void ShowMediationDebugger();

    event Action<AdInfo>? Loaded;
    event Action<AdFormat, string, string>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdInfo, string>? DisplayFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? Hidden;
    event Action<AdInfo, AdReward>? RewardReceived;
    event Action<AdInfo>? RevenuePaid;
}
