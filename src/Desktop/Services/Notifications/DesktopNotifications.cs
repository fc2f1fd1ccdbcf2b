using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services.Notifications;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>
/// The phone's local notification service on the desktop: it keeps the schedule in the data folder and, at the
/// start of each frame, shows what has come due on the game's calendar, through the desktop's notification
/// service or the log. What came due while the game was closed shows on the first frame.
/// </summary>
/// <remarks>
/// A repeating notification shows once however many of its times were missed, then waits for its next time.
/// A one-off one reads as delivered from then on, until it is cancelled. The desktop asks no permission to post.
/// </remarks>
sealed class DesktopNotifications(NotificationScheduleFile file, INotificationPresenter presenter) : RuntimeSystem, INotifications, IReportContributor
{
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly SortedDictionary<int, ScheduledNotification> pending = [];
    readonly HashSet<int> delivered = [];
    int nextId = 1;

    /// <summary>The first fire time of all that is pending, so that a frame with nothing due costs one comparison.</summary>
    DateTimeOffset earliest = DateTimeOffset.MaxValue;

    public bool HasPermission => true;

    protected override void OnCreated()
    {
        var schedule = file.Load(Runtime.Dates.GetUtcNow().UtcDateTime);
        nextId = Math.Max(schedule.NextId, 1);
        foreach (var entry in schedule.Notifications) pending[entry.Id] = entry;
        FindEarliest();
        Runtime.GetSystem<ReportState>().Add(this);
    }

    public void RequestPermission()
    {
    }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Schedule(LocalNotification notification, string channelId)
    {
        while (pending.ContainsKey(nextId) || delivered.Contains(nextId)) nextId++;
        var id = nextId++;
        Schedule(notification, channelId, id);
        return id;
    }

    public void Schedule(LocalNotification notification, string channelId, int id)
    {
        if (!channels.ContainsKey(channelId)) throw new InvalidOperationException($"Notification channel '{channelId}' is not registered.");
        delivered.Remove(id);
        pending[id] = new ScheduledNotification(id, channelId, notification.Title, notification.Text, InUniversalTime(notification.FireTime))
        {
            RepeatInterval = notification.RepeatInterval,
            SmallIcon = notification.SmallIcon,
            LargeIcon = notification.LargeIcon,
        };
        Save();
    }

    public NotificationStatus GetStatus(int id) =>
        pending.ContainsKey(id) ? NotificationStatus.Scheduled
        : delivered.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    public void Cancel(int id)
    {
        var wasPending = pending.Remove(id);
        if (!wasPending && !delivered.Remove(id)) return;
        presenter.Withdraw(id);
        if (wasPending) Save();
    }

    public void CancelAll()
    {
        foreach (var id in pending.Keys.Concat(delivered).ToArray()) Cancel(id);
    }

    // The check runs every frame and must cost nothing; the lambda that gathers the due reminders lives in its
    // own method, since a closure over a local is made when its scope is entered, not when the lambda runs.
    public override void EarlyFrame()
    {
        var now = Runtime.Dates.GetUtcNow();
        if (now >= earliest) ShowDue(now);
    }

    void ShowDue(DateTimeOffset now)
    {
        var due = pending.Values.Where(n => n.FireTime <= now).ToArray();
        foreach (var entry in due)
        {
            presenter.Show(entry.Id, AsLocal(entry));
            if (entry.RepeatInterval is { } interval)
                pending[entry.Id] = entry with { FireTime = entry.FireTime + interval * (Math.Floor((now - entry.FireTime) / interval) + 1) };
            else
            {
                pending.Remove(entry.Id);
                delivered.Add(entry.Id);
            }
        }
        Save();
    }

    public void Publish(ReportState report) => report.Write("notifications.scheduled", pending.Keys.ToList());

    void Save()
    {
        FindEarliest();
        file.Save(new NotificationSchedule(nextId, [.. pending.Values]));
    }

    void FindEarliest() => earliest = pending.Count == 0 ? DateTimeOffset.MaxValue : pending.Values.Min(n => n.FireTime);

    /// <summary>The service's times are the device's local time, which is the game calendar's zone.</summary>
    DateTimeOffset InUniversalTime(DateTime local)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(unspecified, Runtime.Dates.LocalTimeZone.GetUtcOffset(unspecified)).ToUniversalTime();
    }

    LocalNotification AsLocal(ScheduledNotification entry) =>
        new(entry.Title, entry.Text, TimeZoneInfo.ConvertTime(entry.FireTime, Runtime.Dates.LocalTimeZone).DateTime)
        {
            RepeatInterval = entry.RepeatInterval,
            SmallIcon = entry.SmallIcon,
            LargeIcon = entry.LargeIcon,
        };
}
