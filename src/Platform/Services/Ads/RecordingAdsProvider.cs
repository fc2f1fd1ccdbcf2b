/*
 * Plays an ad service in memory: requests are written down, and load results, closings, clicks,
 * rewards and revenue wait for a test to call for them. A full-screen ad enters ready through
 * FinishLoad, moves to onScreen through Show and leaves through Close, while a view made by
 * CreateView stays in Views and only switches visibility. Events are raised inside the call that
 * causes them, after the state has changed, so a listener already sees the new state.
 */
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Services.Ads;

/// <summary>
/// Records every request; tests play the provider's part by finishing loads (<see cref="FinishLoad"/>,
/// <see cref="FailLoad"/>), closing shown ads, granting rewards and paying revenue. Initialisation completes at once.
/// </summary>
public sealed class RecordingAdsProvider : IAdsProvider
{
    readonly HashSet<(AdFormat, string)> ready = [];
    readonly Dictionary<(AdFormat, string), AdInfo> onScreen = [];

    public bool IsInitialized { get; private set; }
    public string? SdkKey { get; private set; }
    public bool HasUserConsent { get; set; }
    public bool IsAgeRestrictedUser { get; set; }
    public List<(AdFormat Format, string AdUnitId)> Loads { get; } = [];
    public List<AdInfo> Shows { get; } = [];
    public Dictionary<(AdFormat Format, string AdUnitId), AdViewState> Views { get; } = [];
    public int DebuggerOpened { get; private set; }

    public event Action? Initialized;
    public event Action<AdInfo>? Loaded;
    public event Action<AdFormat, string, string>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo, string>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo, AdReward>? RewardReceived;
    public event Action<AdInfo>? RevenuePaid;

    public void Initialize(string sdkKey)
    {
        SdkKey = sdkKey;
        IsInitialized = true;
        Initialized?.Invoke();
    }

    /// <summary>
    /// Only notes the request; readiness does not change until FinishLoad.
    /// </summary>
    public void Load(AdFormat format, string adUnitId) => Loads.Add((format, adUnitId));

    public bool IsReady(AdFormat format, string adUnitId) => ready.Contains((format, adUnitId));

    public void Show(AdFormat format, string adUnitId, string placement = "")
    {
        var info = new AdInfo(format, adUnitId, "Recording", placement);
        // Recorded before the outcome is known, so Shows also holds attempts that end in
        // DisplayFailed.
        Shows.Add(info);
        // Views are looked up first: showing one needs no finished load and raises no Displayed.
        if (Views.TryGetValue((format, adUnitId), out var view))
        {
            view.Visible = true;
            return;
        }
        // Removing the key both tests readiness and uses the ad up, so a second Show without
        // another FinishLoad fails.
        if (!ready.Remove((format, adUnitId)))
        {
            DisplayFailed?.Invoke(info, "AdNotReady");
            return;
        }
        onScreen[(format, adUnitId)] = info;
        Displayed?.Invoke(info);
    }

    public void Hide(AdFormat format, string adUnitId)
    {
        // Acts on views only: a full-screen ad stays on screen until Close, and an unknown key is
        // ignored.
        if (Views.TryGetValue((format, adUnitId), out var view)) view.Visible = false;
    }

    /// <summary>
    /// Creating a view again under the same key replaces its state, so it starts hidden and without
    /// extras.
    /// </summary>
    public void CreateView(AdFormat format, string adUnitId, AdViewPosition position) => Views[(format, adUnitId)] = new AdViewState(format, position);
    public void SetViewBackground(AdFormat format, string adUnitId, Color color) => View(format, adUnitId).Background = color;
    public void SetViewExtraParameter(AdFormat format, string adUnitId, string key, string value) => View(format, adUnitId).Extras[key] = value;
    public void ShowMediationDebugger() => DebuggerOpened++;

    public bool IsOnScreen(AdFormat format, string adUnitId) => onScreen.ContainsKey((format, adUnitId));

    /// <summary>A load of <paramref name="adUnitId"/> in <paramref name="format"/> succeeds.</summary>
    public void FinishLoad(AdFormat format, string adUnitId)
    {
        // Finishing a load for an existing view adds no readiness. As ready is a set, two finishes
        // before a Show still allow one Show.
        if (!Views.ContainsKey((format, adUnitId))) ready.Add((format, adUnitId));
        Loaded?.Invoke(new AdInfo(format, adUnitId, "Recording"));
    }

    public void FailLoad(AdFormat format, string adUnitId, string errorCodeName) => LoadFailed?.Invoke(format, adUnitId, errorCodeName);

    /// <summary>The player closes the full-screen ad of <paramref name="adUnitId"/>.</summary>
    public void Close(AdFormat format, string adUnitId)
    {
        if (!onScreen.Remove((format, adUnitId), out var info)) throw new InvalidOperationException($"No {format} ad of '{adUnitId}' is on screen.");
        Hidden?.Invoke(info);
    }

    public void Click(AdFormat format, string adUnitId) => Clicked?.Invoke(Describe(format, adUnitId));
    public void GrantReward(AdFormat format, string adUnitId, AdReward reward) => RewardReceived?.Invoke(Describe(format, adUnitId), reward);
    /// <summary>
    /// The copy made here carries the revenue; the info kept in Shows stays as it was recorded.
    /// </summary>
    public void PayRevenue(AdFormat format, string adUnitId, double revenue, string network = "Recording") =>
        RevenuePaid?.Invoke(Describe(format, adUnitId) with { Revenue = revenue, NetworkName = network });

    /// <summary>
    /// Falls back from the ad on screen to the latest Show of the same key, so a reward granted
    /// after Close still carries its placement.
    /// </summary>
    AdInfo Describe(AdFormat format, string adUnitId) =>
        onScreen.GetValueOrDefault((format, adUnitId))
        ?? Shows.LastOrDefault(s => s.Format == format && s.AdUnitId == adUnitId)
        ?? new AdInfo(format, adUnitId, "Recording");

    /// <summary>
    /// Setting a background or an extra needs CreateView first and throws without it, unlike Hide.
    /// </summary>
    AdViewState View(AdFormat format, string adUnitId) =>
        Views.GetValueOrDefault((format, adUnitId)) ?? throw new InvalidOperationException($"No {format} view '{adUnitId}' was created.");
}
