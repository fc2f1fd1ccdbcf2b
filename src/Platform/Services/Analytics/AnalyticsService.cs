using Chairside.Platform.Core;

namespace Chairside.Platform.Services.Analytics;

/// <summary>The runtime's analytics sink, set by the host (a file sink on the desktop, a recording sink in tests).</summary>
/// <remarks>With no sink set, events are dropped: a run without a data folder still plays.</remarks>
public sealed class AnalyticsService : RuntimeSystem
{
    public IAnalyticsSink? Sink { get; set; }
}
