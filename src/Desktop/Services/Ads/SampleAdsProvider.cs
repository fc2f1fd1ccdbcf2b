using Chairside.Game.Services.Ads;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Timing;

namespace Chairside.Desktop.Services.Ads;

/// <summary>
/// The desktop's ad service: sample ads of the game's own modes, drawn in the window. Loads take the configured time
/// (real time, as a network's would: a paused game still gets its next ad) and fail the configured number of times in a row (error "NoFill") before one succeeds, so the manager's
/// back-off really runs; a view starts loading when it is created, as mediated banners do.
/// </summary>
public sealed class SampleAdsProvider(IReadOnlyDictionary<AdFormat, AdUnitSettings> units) : RuntimeSystem, IAdsProvider
{
    public const string NetworkName = "Chairside samples";
    public const string FailureCode = "NoFill";
    public const string NotReadyCode = "AdNotReady";

    /// <summary>The revenue each sample impression reports, so that the attribution records are there to read.</summary>
    public const double SampleRevenue = 0.001;

    readonly List<(AdFormat Format, string AdUnitId, float Due)> pending = [];
    readonly HashSet<(AdFormat, string)> ready = [];
    readonly Dictionary<(AdFormat, string), int> failuresInRow = [];
    readonly Dictionary<(AdFormat, string), AdViewPosition> views = [];
    SampleAdScreen? screen;

    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { get; set; }
    public bool IsAgeRestrictedUser { get; set; }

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
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void Load(AdFormat format, string adUnitId)
    {
        if (pending.Exists(p => p.Format == format && p.AdUnitId == adUnitId)) return;
        pending.Add((format, adUnitId, Time.RealtimeSinceStartup + units[format].LoadSeconds));
    }

    public bool IsReady(AdFormat format, string adUnitId) => ready.Contains((format, adUnitId));

    public void Show(AdFormat format, string adUnitId, string placement = "")
    {
        var ad = new AdInfo(format, adUnitId, NetworkName, placement, SampleRevenue);
        if (views.TryGetValue((format, adUnitId), out var position))
        {
            Screen.ShowView(format, position, true);
            if (ready.Contains((format, adUnitId))) RevenuePaid?.Invoke(ad);
            return;
        }
        if (!ready.Remove((format, adUnitId)) || Screen.FullScreenShowing)
        {
            DisplayFailed?.Invoke(ad, NotReadyCode);
            return;
        }
        Screen.ShowFullScreen(format, () => Closed(ad));
        Displayed?.Invoke(ad);
        RevenuePaid?.Invoke(ad);
    }

    public void Hide(AdFormat format, string adUnitId)
    {
        if (views.TryGetValue((format, adUnitId), out var position)) Screen.ShowView(format, position, false);
    }

    public void CreateView(AdFormat format, string adUnitId, AdViewPosition position)
    {
        views[(format, adUnitId)] = position;
        Load(format, adUnitId);
    }

    // The sample views are drawn in the game's theme; a background or extra parameter has nothing to change in them.
    public void SetViewBackground(AdFormat format, string adUnitId, Color color) { }
    public void SetViewExtraParameter(AdFormat format, string adUnitId, string key, string value) { }
    public void ShowMediationDebugger() => Runtime.Log.Info($"Sample ads: ready {string.Join(", ", ready)}; loading {pending.Count}.");

    public override void AfterFrameUpdate()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var (format, adUnitId, due) = pending[i];
            if (Time.RealtimeSinceStartup < due) continue;
            pending.RemoveAt(i);
            Finish(format, adUnitId);
        }
    }

    void Finish(AdFormat format, string adUnitId)
    {
        var key = (format, adUnitId);
        var failed = failuresInRow.GetValueOrDefault(key);
        if (failed < units[format].FailedLoads)
        {
            failuresInRow[key] = failed + 1;
            LoadFailed?.Invoke(format, adUnitId, FailureCode);
            return;
        }
        failuresInRow[key] = 0;
        ready.Add(key);
        Loaded?.Invoke(new AdInfo(format, adUnitId, NetworkName));
    }

    void Closed(AdInfo ad)
    {
        if (ad.Format == AdFormat.Rewarded) RewardReceived?.Invoke(ad, new AdReward("cash", 1));
        Hidden?.Invoke(ad);
    }

    internal SampleAdScreen Screen
    {
        get
        {
            if (screen is { } live && Component.IsLive(live)) return live;
            screen = SampleAdScreen.Create();
            screen.ViewClicked += format => Clicked?.Invoke(new AdInfo(format, ViewUnit(format), NetworkName));
            return screen;
        }
    }

    string ViewUnit(AdFormat format) => views.Keys.First(v => v.Item1 == format).Item2;
}
