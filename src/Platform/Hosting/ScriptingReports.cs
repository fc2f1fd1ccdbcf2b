using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Physics;
using Chairside.Platform.UI;

namespace Chairside.Platform.Hosting;

/// <summary>The engine's own parts of the run report, which every screen has: the clickable buttons and the pressable objects.</summary>
public static class ScriptingReports
{
    public static void Install(Runtime runtime)
    {
        var report = runtime.GetSystem<ReportState>();
        report.Add(new UiButtonsReport(runtime.GetSystem<UiSystem>()));
        report.Add(new PressablesReport());
    }
}
