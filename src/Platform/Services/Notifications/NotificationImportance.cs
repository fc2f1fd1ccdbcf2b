namespace Chairside.Platform.Services.Notifications;

/// <summary>A channel's importance on the platform's scale.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
