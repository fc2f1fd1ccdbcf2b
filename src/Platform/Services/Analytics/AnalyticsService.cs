using Chairside.Platform.Core;

namespace Chairside.Platform.Services.Analytics;

/// <summary>The runtime's analytics sink, set by the host (a file sink on the desktop, a recording sink in tests).</summary>
/// <remarks>With no sink set, events are dropped: a run without a data folder still plays.</remarks>
public sealed class AnalyticsService : RuntimeSystem
{
    IAnalyticsSink? sink;
    AnalyticsAvailability? availability;

    public IAnalyticsSink? Sink
    {
        get => sink;
        set
        {
            sink = value;
            availability = null;
        }
    }

    /// <summary>
    /// Asks the sink whether it can take events, once per sink: every scene's analytics component asks, but the
    /// answer (and its log line) belongs to the run. <paramref name="firstAsk"/> is true for the call that asked.
    /// </summary>
    public AnalyticsAvailability? CheckOnce(out bool firstAsk)
    {
        firstAsk = sink is not null && availability is null;
        if (firstAsk) availability = sink!.CheckDependencies();
        return availability;
    }
}
