namespace Chairside.Platform.Services.Analytics;

/// <summary>The answer of <see cref="IAnalyticsSink.CheckDependencies"/>: available, or a reason why not.</summary>
public readonly record struct AnalyticsAvailability(bool IsAvailable, string Reason)
{
    public static AnalyticsAvailability Available => new(true, "Available");

    public static AnalyticsAvailability Unavailable(string reason) => new(false, reason);
}
