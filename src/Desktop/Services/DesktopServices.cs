using Chairside.Game.Scenes;
using Chairside.Game.Services.Web;
using Chairside.Platform.Core;
using Chairside.Platform.Services;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Services;

/// <summary>Installs the desktop's own versions of the phone services into a runtime, before the first scene.</summary>
/// <remarks>Only the services with an honest desktop form are installed; the others stay unset until they exist.</remarks>
static class DesktopServices
{
    public static void Install(Runtime runtime, DataFolder folder, bool offline)
    {
        runtime.MakeCurrent();
        GameSetup.Install(runtime, folder.Path);
        var web = WebServiceSettings.Load(WebServiceSettings.DefaultPath);
        PlatformServices.Network = new DesktopNetworkStatus(offline);
        var links = new DesktopLinkOpener(runtime.Log);
        PlatformServices.Links = links;
        PlatformServices.StorePage = new WebStorePage(links, web.StorePageTemplate, WebServiceSettings.IdPlaceholder);
        PlatformServices.Packages = new ListedInstalledPackages(web.InstalledPackages);
        PlatformServices.Http = new DesktopHttp(runtime);
        PlatformServices.Images = new RaylibImageDecoder();
        PlatformServices.App = DesktopAppInfo.Read(runtime.GetSystem<DataFiles>(), web.BundleId);
    }
}
