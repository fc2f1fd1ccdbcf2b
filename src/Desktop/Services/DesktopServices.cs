using Chairside.Desktop.Services.Ads;
using Chairside.Desktop.Services.Notifications;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Services.Web;
using Chairside.Platform.Core;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Services;

/// <summary>Installs the desktop's own versions of the phone services into a runtime, before the first scene.</summary>
/// <remarks>Only the services with an honest desktop form are installed; the others stay unset until they exist.</remarks>
static class DesktopServices
{
    public const string BusAddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    /// <summary>The services that neither write to the data folder nor show anything: they may open before the content is checked.</summary>
    /// <remarks>The rest comes once the content has passed (<see cref="InstallAdmitted"/>).</remarks>
    /// <returns>What must be closed after the run: the line to the desktop's notification service; and the web settings read.</returns>
    public static (IDisposable Notifier, WebServiceSettings Web) Install(Runtime runtime, LocalStorage storage, bool offline, ServiceSettings settings)
    {
        runtime.MakeCurrent();
        var web = WebServiceSettings.Load(WebServiceSettings.DefaultPath);
        PlatformServices.Network = new DesktopNetworkStatus(offline);
        var links = new DesktopLinkOpener(runtime.Log);
        PlatformServices.Links = links;
        PlatformServices.Dialogs = new PanelDialogs(links);
        PlatformServices.Review = new DesktopInAppReview(links, settings.StorePage);
        // Until the desktop's sample ads arrive, the recording provider takes the consent flags the first scene sets.
        PlatformServices.Ads = new RecordingAdsProvider();
        PlatformServices.StorePage = new WebStorePage(links, web.StorePageTemplate, WebServiceSettings.IdPlaceholder);
        PlatformServices.Packages = new ListedInstalledPackages(web.InstalledPackages);
        PlatformServices.Http = new DesktopHttp(runtime);
        PlatformServices.Images = new RaylibImageDecoder();
        var presenter = NotificationPresenter(runtime, Environment.GetEnvironmentVariable(BusAddressVariable));
        try
        {
            var schedule = new NotificationScheduleFile(storage.Folder.File(NotificationScheduleFile.FileName), runtime.Log.Warning, storage.SettingsFile.IsReadOnly);
            PlatformServices.Notifications = runtime.AddSystem(new DesktopNotifications(schedule, presenter), SystemPhase.Game);
            return (presenter, web);
        }
        catch
        {
            presenter.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What a start that the content check passed adds: the game's own set-up in the data folder, the device's id kept
    /// there, and the sample ads in place of the recording provider when <paramref name="ads"/> says so.
    /// </summary>
    public static void InstallAdmitted(Runtime runtime, LocalStorage storage, WebServiceSettings web, bool ads)
    {
        runtime.MakeCurrent();
        GameSetup.Install(runtime, storage.Folder.Path);
        PlatformServices.App = DesktopAppInfo.Read(runtime.GetSystem<DataFiles>(), web.BundleId);
        if (ads) SampleAds.Install(runtime, storage.Folder.Path);
    }

    /// <summary>The desktop's notification service when there is a session bus; otherwise the log.</summary>
    internal static INotificationPresenter NotificationPresenter(Runtime runtime, string? busAddress)
    {
        if (string.IsNullOrEmpty(busAddress))
        {
            runtime.Log.Info("No session bus: notifications go to the log.");
            return new LoggedNotifications(runtime.Log);
        }
        return new BusNotifications(busAddress, NotificationDisplay.Shipped, line => runtime.Post(() => runtime.Log.Warning(line)));
    }
}
