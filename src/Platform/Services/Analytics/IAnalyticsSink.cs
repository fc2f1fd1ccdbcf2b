namespace Chairside.Platform.Services.Analytics;

/// <summary>Where the game's analytics events go: named events with one integer parameter.</summary>
/// <remarks>Called on the main thread; an implementation must not block the frame for long.</remarks>
public interface IAnalyticsSink
{
    /// <summary>Whether the sink can take events; a reason is given when it cannot.</summary>
    AnalyticsAvailability CheckDependencies();

    void LogEvent(string eventName, string parameterName, int value);
}
