using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Platform.Core;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Services;

/// <summary>Installs the desktop's own versions of the phone services into a runtime, before the first scene.</summary>
/// <remarks>Only the services with an honest desktop form are installed; the others stay unset until they exist.</remarks>
static class DesktopServices
{
    public static void Install(Runtime runtime, DataFolder folder, bool offline, ServiceSettings settings)
    {
        runtime.MakeCurrent();
        GameSetup.Install(runtime, folder.Path);
        PlatformServices.Network = new DesktopNetworkStatus(offline);
        var links = new DesktopLinkOpener(runtime.Log);
        PlatformServices.Links = links;
        PlatformServices.Dialogs = new PanelDialogs(links);
        PlatformServices.Review = new DesktopInAppReview(links, settings.StorePage);
        // Until the desktop's sample ads arrive, the recording provider takes the consent flags the first scene sets.
        PlatformServices.Ads = new RecordingAdsProvider();
    }
}
