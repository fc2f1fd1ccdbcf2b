using Chairside.Platform.Core;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Services;

/// <summary>Installs the desktop's own versions of the phone services into a runtime, before the first scene.</summary>
/// <remarks>Only the services with an honest desktop form are installed; the others stay unset until they exist.</remarks>
static class DesktopServices
{
    public const string AnalyticsFileName = "analytics.jsonl";

    public static void Install(Runtime runtime, DataFolder folder, bool offline)
    {
        runtime.MakeCurrent();
        runtime.GetSystem<AnalyticsService>().Sink = new JsonLinesAnalyticsSink(folder.File(AnalyticsFileName));
        PlatformServices.Network = new DesktopNetworkStatus(offline);
        PlatformServices.Links = new DesktopLinkOpener(runtime.Log);
    }
}
