using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Http;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;

namespace Chairside.Game.Services.MoreApps;

/// <summary>
/// The cross-promotion page: downloads the descriptor of the studio's other apps, caches it and their icons in the
/// data folder, and shows one app not yet shown in this run nor installed; a tap reports it and opens its store page.
/// </summary>
/// <remarks>
/// Everything downloaded is outside input: the descriptor and icons are read only up to their size limits, cache
/// files are named by list position (never by anything in the descriptor), and icons are decoded only once checked
/// as PNG files of a sensible size. A fault of any of them logs its line and leaves the page as it was.
/// </remarks>
public partial class MoreAppsHandler : Component, IReportContributor
{
    public const string CacheFileName = "Varnok_MoreApps.json";
    public const string ReportKey = "moreApps.shown";

    public static HttpGetOptions DescriptorOptions => new() { Timeout = TimeSpan.FromSeconds(15), MaxBytes = 256 * 1024 };
    public static HttpGetOptions IconOptions => new() { Timeout = TimeSpan.FromSeconds(15), MaxBytes = 512 * 1024 };

    static readonly RunStatic<MoreAppsHandler?> current = new();
    static readonly RunStatic<bool> updatesChecked = new();

    public static MoreAppsHandler? instance { get => current.Value; set => current.Value = value; }

    /// <summary>A download was started in this run.</summary>
    public static bool _updatesChecked { get => updatesChecked.Value; set => updatesChecked.Value = value; }

    public string configFileUrl = "";
    public bool UseInAppWindow = true;
    public string link = "";
    public bool logOn;

    public MoreAppsDescriptor? _currentDesc;
    public int indexNumber;
    public bool timeCheck;
    public bool isAlreadyUpdated;

    /// <summary>Where the rows go; set by the installer.</summary>
    public MoreAppsList? List;

    /// <summary>The title of the app on display, for the run report.</summary>
    public string? ShownTitle { get; private set; }

    public static string IconFileName(int position) => $"MoreAppIcon_{position}.png";

    static DataFiles Files => Runtime.Current.GetSystem<DataFiles>();

    protected override void Wake()
    {
        instance = this;
        Runtime.Current.GetSystem<ReportState>().Add(this);
    }

    protected override void Start()
    {
        checkForUpdates();
        if (logOn) Log.Info("MoreAppsPage: data path: " + (Files.PathOf(CacheFileName) ?? CacheFileName));
    }

    protected override void OnDestroyed() => Runtime.Current.GetSystem<ReportState>().Remove(this);

    public void Publish(ReportState report)
    {
        if (ShownTitle is not null) report.Write(ReportKey, ShownTitle);
    }

    public void checkForUpdates()
    {
        _updatesChecked = true;
        StartRoutine(Download());
    }

    /// <summary>Makes the cached descriptor current.</summary>
    public void loadConfig()
    {
        if (Files.ReadBytes(CacheFileName, DescriptorOptions.MaxBytes) is { } cached)
            _currentDesc = parseResponse(System.Text.Encoding.UTF8.GetString(cached));
    }

    public bool isAppInstalled(string bundleID)
    {
        Log.Info(" ********LaunchOtherApp " + bundleID);
        try
        {
            return PlatformServices.Packages.IsInstalled(bundleID);
        }
        catch (Exception e)
        {
            Log.Info("exception" + e.Message);
            return false;
        }
    }

    public Action getBtnAction(string id) => () => Tap(id);

    /// <summary>Shows the apps of this object's own list, and drops that list a moment later.</summary>
    public void loadStaticItems()
    {
        if (GetComponent<StaticAppItems>() is not { } written) return;
        foreach (var item in written.items) List?.Add(new ItemContainer(item.icon, item.name, getBtnAction(item.id)));
        Invoke(nameof(RemoveStaticItems), 0.1f);
    }

    void RemoveStaticItems() => SceneObject.Destroy(GetComponent<StaticAppItems>());

    void Tap(string id)
    {
        var title = _currentDesc?.Items.FirstOrDefault(a => a.Id == id)?.AppTitle ?? id;
        FireBaseManagment.Instance?.CallMultiParameterEvent(title, id, 1);
        Log.Info(title + " just called recently  ------------ with id =" + id);
        if (UseInAppWindow) PlatformServices.StorePage.OpenAppPage(id);
        else PlatformServices.Links.OpenUrl(link);
        if (!timeCheck && Time.TimeScale < 1)
        {
            Time.TimeScale = 1;
            timeCheck = true;
        }
        BundleIdList.instance?.onlyOnDisplay.Remove(id);
        StartRoutine(updateUI(false));
        if (timeCheck)
        {
            Time.TimeScale = 0.01f;
            timeCheck = false;
        }
    }
}
