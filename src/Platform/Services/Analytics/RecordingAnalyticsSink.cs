namespace Chairside.Platform.Services.Analytics;

/// <summary>Keeps every event in order, for tests and for runs without a data folder.</summary>
public sealed class RecordingAnalyticsSink : IAnalyticsSink
{
    readonly List<AnalyticsEvent> events = [];

    public IReadOnlyList<AnalyticsEvent> Events => events;

    public AnalyticsAvailability CheckDependencies() => AnalyticsAvailability.Available;

    public void LogEvent(string eventName, string parameterName, int value) =>
        events.Add(new AnalyticsEvent(eventName, parameterName, value));
}
