namespace Chairside.Platform.Services.Analytics;

/// <summary>One event as a sink received it.</summary>
public readonly record struct AnalyticsEvent(string Name, string Parameter, int Value);
