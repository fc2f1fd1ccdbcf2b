namespace Chairside.Platform.Services.Notifications;

/// <summary>The device's local notifications: channels, scheduling by identifier, status and the posting permission.</summary>
public interface INotifications
{
    bool HasPermission { get; }

    /// <summary>Asks the player for permission to post; does not wait for the answer.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules on a registered channel under a fresh identifier, which it returns.</summary>
    int Schedule(LocalNotification notification, string channelId);

    /// <summary>Schedules under <paramref name="id"/>, replacing any notification that has it.</summary>
    void Schedule(LocalNotification notification, string channelId, int id);

    NotificationStatus GetStatus(int id);
    void Cancel(int id);
    void CancelAll();
}
