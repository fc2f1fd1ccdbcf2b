namespace Chairside.Desktop.Services.Notifications;

/// <summary>What the schedule file holds: the notifications still to come, and the next identifier to hand out.</summary>
sealed record NotificationSchedule(int NextId, IReadOnlyList<ScheduledNotification> Notifications)
{
    public static readonly NotificationSchedule Empty = new(1, []);
}
