namespace Chairside.Desktop.Services.Notifications;

/// <summary>One entry of the schedule file: a notification waiting for its time, in universal time.</summary>
sealed record ScheduledNotification(int Id, string Channel, string Title, string Text, DateTimeOffset FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}
