using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Services.Ads;

/// <summary>
/// Records every request; tests play the provider's part by finishing loads (<see cref="FinishLoad"/>,
/// <see cref="FailLoad"/>), closing shown ads, granting rewards and paying revenue. Initialisation completes at once.
/// </summary>
public sealed class RecordingAdsProvider : IAdsProvider
{
    readonly HashSet<string> ready = [];
    readonly Dictionary<string, AdInfo> onScreen = [];

    public bool IsInitialized { get; private set; }
    public string? SdkKey { get; private set; }
    public bool HasUserConsent { get; set; }
    public bool IsAgeRestrictedUser { get; set; }
    public List<(AdFormat Format, string AdUnitId)> Loads { get; } = [];
    public List<AdInfo> Shows { get; } = [];
    public Dictionary<string, AdViewState> Views { get; } = [];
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

    public void Load(AdFormat format, string adUnitId) => Loads.Add((format, adUnitId));

    public bool IsReady(AdFormat format, string adUnitId) => ready.Contains(adUnitId);

    public void Show(AdFormat format, string adUnitId, string placement = "")
    {
        var info = new AdInfo(format, adUnitId, "Recording", placement);
        Shows.Add(info);
        if (Views.TryGetValue(adUnitId, out var view))
        {
            view.Visible = true;
            return;
        }
        if (!ready.Remove(adUnitId))
        {
            DisplayFailed?.Invoke(info, "AdNotReady");
            return;
        }
        onScreen[adUnitId] = info;
        Displayed?.Invoke(info);
    }

    public void Hide(AdFormat format, string adUnitId)
    {
        if (Views.TryGetValue(adUnitId, out var view)) view.Visible = false;
    }

    public void CreateView(AdFormat format, string adUnitId, AdViewPosition position) => Views[adUnitId] = new AdViewState(format, position);
    public void SetViewBackground(string adUnitId, Color color) => View(adUnitId).Background = color;
    public void SetViewExtraParameter(string adUnitId, string key, string value) => View(adUnitId).Extras[key] = value;
    public void ShowMediationDebugger() => DebuggerOpened++;

    public bool IsOnScreen(string adUnitId) => onScreen.ContainsKey(adUnitId);

    /// <summary>The last requested load of <paramref name="adUnitId"/> succeeds.</summary>
    public void FinishLoad(string adUnitId)
    {
        var format = LastLoad(adUnitId);
        if (!Views.ContainsKey(adUnitId)) ready.Add(adUnitId);
        Loaded?.Invoke(new AdInfo(format, adUnitId, "Recording"));
    }

    public void FailLoad(string adUnitId, string errorCodeName) => LoadFailed?.Invoke(LastLoad(adUnitId), adUnitId, errorCodeName);

    /// <summary>The player closes the full-screen ad of <paramref name="adUnitId"/>.</summary>
    public void Close(string adUnitId)
    {
        if (!onScreen.Remove(adUnitId, out var info)) throw new InvalidOperationException($"No ad of '{adUnitId}' is on screen.");
        Hidden?.Invoke(info);
    }

    public void Click(string adUnitId) => Clicked?.Invoke(Describe(adUnitId));
    public void GrantReward(string adUnitId, AdReward reward) => RewardReceived?.Invoke(Describe(adUnitId), reward);
    public void PayRevenue(string adUnitId, double revenue, string network = "Recording") =>
        RevenuePaid?.Invoke(Describe(adUnitId) with { Revenue = revenue, NetworkName = network });

    AdInfo Describe(string adUnitId) =>
        onScreen.GetValueOrDefault(adUnitId) ?? Shows.LastOrDefault(s => s.AdUnitId == adUnitId) ?? new AdInfo(LastLoad(adUnitId), adUnitId, "Recording");

    AdFormat LastLoad(string adUnitId)
    {
        for (var i = Loads.Count - 1; i >= 0; i--)
            if (Loads[i].AdUnitId == adUnitId) return Loads[i].Format;
        if (Views.TryGetValue(adUnitId, out var view)) return view.Format;
        throw new InvalidOperationException($"'{adUnitId}' was never loaded.");
    }

    AdViewState View(string adUnitId) =>
        Views.GetValueOrDefault(adUnitId) ?? throw new InvalidOperationException($"No banner or medium rectangle '{adUnitId}' was created.");
}
