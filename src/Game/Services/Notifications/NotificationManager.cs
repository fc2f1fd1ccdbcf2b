using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Notifications;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;

namespace Chairside.Game.Services.Notifications;

/// <summary>
/// Brings the player back: a reminder every 12 hours from the moment the scene starts, and a one-off reminder
/// 15 minutes after the game goes to the background, withdrawn when the player returns before it is shown.
/// </summary>
public sealed class NotificationManager : Component, IApplicationHandler
{
    public const string ChannelId = "channel_id";
    public const int PauseId = 10000;
    public const string ReminderTitle = "Your customers are waiting";
    public const string ReminderText = "Give cool hair cuts & draw tattoo";
    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_large";

    /// <summary>
    /// The standing reminder of the last start. Each start schedules a fresh one, and without cancelling the one
    /// before, every scene load would add another reminder that repeats for good.
    /// </summary>
    public const string StandingIdKey = "StandingNotificationId";

    public static NotificationChannel Channel => new(ChannelId, "Default Channel", "Generic notifications", NotificationImportance.Default);

    static readonly RunStatic<NotificationManager?> instance = new();

    public static NotificationManager? Instance { get => instance.Value; set => instance.Value = value; }

    public NotificationType notificationType;
    public TimeState timeState;

    /// <summary>The identifier of the last notification scheduled.</summary>
    public int idRef;

    static INotifications Service => PlatformServices.Notifications;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
        RequestAuthorizationAndroid();
        CreateChannel();
        WithdrawEarlierStandingReminder();
        SendNotificationAndroid(ReminderTitle, ReminderText, TimeState.Hours, true, 12, 0, 0, NotificationType.General, SmallIcon, LargeIcon);
        StoredSettings.SetInt(StandingIdKey, idRef);
    }

    /// <summary>Asks for the posting permission without waiting for the answer; scheduling goes on either way.</summary>
    public void RequestAuthorizationAndroid()
    {
        if (!Service.HasPermission) Service.RequestPermission();
    }

    public void CreateChannel() => Service.RegisterChannel(Channel);

    public void SendNotificationAndroid(string Title, string Text, TimeState TState, bool repeat, int hours, int minutes, int second,
        NotificationType Notification, string smallIcon, string LargeIcon)
    {
        notificationType = Notification;
        timeState = TState;
        var interval = new TimeSpan(hours, minutes, second);
        var delay = TState switch
        {
            TimeState.Hours => TimeSpan.FromHours(hours),
            TimeState.Minute => TimeSpan.FromMinutes(minutes),
            _ => TimeSpan.FromSeconds(second),
        };
        var notification = new LocalNotification(Title, Text, GameDates.LocalNow.DateTime + delay)
        {
            RepeatInterval = repeat ? interval : null,
            SmallIcon = smallIcon,
            LargeIcon = LargeIcon,
        };
        switch (Notification)
        {
            case NotificationType.pause:
                idRef = PauseId;
                Service.Schedule(notification, ChannelId, PauseId);
                break;
            case NotificationType.General:
                idRef = Service.Schedule(notification, ChannelId);
                break;
            default:
                return;
        }
        var status = Service.GetStatus(idRef);
        if (status == NotificationStatus.Delivered) Service.Cancel(idRef);
        else if (status == NotificationStatus.Scheduled) Service.Schedule(notification, ChannelId, idRef);
    }

    /// <summary>Bound to a button: a reminder every 15 seconds, to see notifications arrive.</summary>
    public void callthisNotication() =>
        SendNotificationAndroid("its importaant", "I am batman", TimeState.Seconds, true, 0, 0, 15, NotificationType.General, SmallIcon, LargeIcon);

    /// <summary>The other platform's form; this game has no such platform.</summary>
    public void CreateIOsNotification()
    {
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            SendNotificationAndroid(ReminderTitle, ReminderText, TimeState.Minute, false, 0, 15, 0, NotificationType.pause, SmallIcon, LargeIcon);
        else if (Service.GetStatus(PauseId) == NotificationStatus.Scheduled)
            Service.Cancel(PauseId);
    }

    static void WithdrawEarlierStandingReminder()
    {
        var earlier = StoredSettings.GetInt(StandingIdKey);
        if (earlier != 0 && earlier != PauseId) Service.Cancel(earlier);
    }
}
