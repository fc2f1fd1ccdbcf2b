/*
 * Acts as the device's notification centre for tests, holding entries in a dictionary by
 * identifier and channels by their Id. A channel must be registered before anything is scheduled
 * on it. Nothing fires: status is computed when asked for, so moving the clock is enough to change
 * it.
 */
namespace Chairside.Platform.Services.Notifications;

/// <summary>
/// Keeps scheduled notifications in memory against a clock that tests set (<see cref="Now"/>): a one-off
/// notification whose time has come reads as delivered; a repeating one stays scheduled.
/// </summary>
public sealed class RecordingNotifications : INotifications
{
    readonly Dictionary<int, (LocalNotification Notification, string Channel)> scheduled = [];
    int nextId = 1;

    public DateTime Now { get; set; } = new(2024, 1, 1, 10, 0, 0);
    public bool HasPermission { get; set; }
    public int PermissionRequests { get; private set; }
    public Dictionary<string, NotificationChannel> Channels { get; } = [];
    public IReadOnlyDictionary<int, (LocalNotification Notification, string Channel)> Scheduled => scheduled;

    public void RequestPermission() => PermissionRequests++;

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    /// <summary>
    /// Skips identifiers that callers chose themselves: with 1 and 2 taken and nextId at 1, this
    /// returns 3 and leaves nextId at 4. An unregistered channel throws before that last step.
    /// </summary>
    public int Schedule(LocalNotification notification, string channelId)
    {
        while (scheduled.ContainsKey(nextId)) nextId++;
        Schedule(notification, channelId, nextId);
        return nextId++;
    }

    public void Schedule(LocalNotification notification, string channelId, int id)
    {
        if (!Channels.ContainsKey(channelId)) throw new InvalidOperationException($"Notification channel '{channelId}' is not registered.");
        scheduled[id] = (notification, channelId);
    }

    public NotificationStatus GetStatus(int id)
    {
        if (!scheduled.TryGetValue(id, out var entry)) return NotificationStatus.Unknown;
        // With the clock at 10:00, a one-off due at 10:00 reads Delivered and one due at 10:01
        // reads Scheduled.
        return entry.Notification.RepeatInterval is null && entry.Notification.FireTime <= Now ? NotificationStatus.Delivered : NotificationStatus.Scheduled;
    }

    public void Cancel(int id) => scheduled.Remove(id);
    public void CancelAll() => scheduled.Clear();
}
