namespace Chairside.Platform.Services.Notifications;

/// <summary>A notification to show at <see cref="FireTime"/> (device local time), and again every <see cref="RepeatInterval"/> when set.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}
