/*
 * Plays launches, clock changes and trips to the background against the notification manager and
 * reads the reminders left in the recording service. Each Launch builds its own host, sets the
 * calendar to ten in the morning and runs the menu scene for one frame, after which the standing
 * reminder is scheduled. Two launches sharing one SettingsStore act as a restart of the game, with
 * the first one's reminders handed over through carriedOver.
 */
using Chairside.Game.Modules;
using Chairside.Game.Services.Notifications;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Notifications;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Services;

public class NotificationManagerTests
{
    /// <summary>
    /// The offset is written out so that the expected times do not depend on the time zone of the
    /// machine.
    /// </summary>
    static readonly DateTimeOffset TenInTheMorning = new(2024, 3, 5, 10, 0, 0, TimeSpan.FromHours(2));

    /// <summary>One launch of a scene with the notification manager; a new one over the same settings is the next launch.</summary>
    sealed class Launch : IDisposable
    {
        /// <summary>
        /// The calendar and the recording services are set before the scene starts, because the
        /// manager schedules its first reminder during that start.
        /// </summary>
        public Launch(SettingsStore settings, RecordingNotifications? carriedOver = null)
        {
            Host = new HeadlessHost(settings);
            Host.Runtime.Dates = Calendar;
            Notifications = RecordingServices.Install(Host.Runtime).Notifications;
            // Registered here so that the carried-over reminders below have their channel before
            // the manager runs.
            Notifications.RegisterChannel(NotificationManager.Channel);
            // Each reminder keeps its id, so the new manager meets it under the number the earlier
            // launch used. Without carriedOver the loop runs over an empty dictionary.
            foreach (var (id, entry) in carriedOver?.Scheduled ?? new Dictionary<int, (LocalNotification, string)>())
                Notifications.Schedule(entry.Notification, entry.Channel, id);
            Host.Register("Menu", 0, () => SceneContext.Build(new NotificationsInstaller())).Start("Menu");
            Host.StepFrame();
        }

        public HeadlessHost Host { get; }
        public ManualCalendar Calendar { get; } = new(TenInTheMorning);
        public RecordingNotifications Notifications { get; }

        public void At(int hour, int minute)
        {
            // The game's calendar and the notification service keep separate clocks; both must
            // move, or they would disagree on whether a reminder is due.
            Calendar.Now = new DateTimeOffset(2024, 3, 5, hour, minute, 0, TimeSpan.FromHours(2));
            Notifications.Now = Calendar.Now.DateTime;
        }

        public void Background(bool paused) => Host.Runtime.NotifyApplicationPause(paused);

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_start_asks_for_permission_registers_the_channel_and_schedules_the_twelve_hour_reminder_even_when_refused()
    {
        using var launch = new Launch(new SettingsStore());

        Assert.Equal(1, launch.Notifications.PermissionRequests);
        Assert.Equal(new NotificationChannel("channel_id", "Default Channel", "Generic notifications", NotificationImportance.Default),
            launch.Notifications.Channels["channel_id"]);
        var (standing, channel) = Assert.Single(launch.Notifications.Scheduled).Value;
        Assert.Equal("channel_id", channel);
        // Twelve hours after 10:00 is 22:00, and the reminder then repeats at the same interval.
        Assert.Equal(new LocalNotification("Your customers are waiting", "Give cool hair cuts & draw tattoo", new DateTime(2024, 3, 5, 22, 0, 0))
        {
            RepeatInterval = TimeSpan.FromHours(12),
            SmallIcon = "icon_small",
            LargeIcon = "icon_large",
        }, standing);
    }

    /// <summary>
    /// The reminder is due at 10:15, so a return at 10:05 withdraws it, while at 10:20 it has
    /// already fired and its entry stays.
    /// </summary>
    [Theory]
    [InlineData(10, 5, false)]
    [InlineData(10, 20, true)]
    public void Going_to_the_background_at_ten_schedules_a_reminder_for_quarter_past_which_returning_before_it_withdraws(
        int returnHour, int returnMinute, bool stillThere)
    {
        using var launch = new Launch(new SettingsStore());

        launch.Background(true);
        // Read before the return, which may remove the entry.
        var reminder = launch.Notifications.Scheduled[NotificationManager.PauseId].Notification;
        launch.At(returnHour, returnMinute);
        launch.Background(false);

        Assert.Equal(new DateTime(2024, 3, 5, 10, 15, 0), reminder.FireTime);
        Assert.Null(reminder.RepeatInterval);
        Assert.Equal(stillThere, launch.Notifications.Scheduled.ContainsKey(NotificationManager.PauseId));
    }

    [Fact]
    public void Two_trips_to_the_background_leave_one_background_reminder_timed_from_the_second()
    {
        using var launch = new Launch(new SettingsStore());

        launch.Background(true);
        launch.At(10, 30);
        launch.Background(true);

        // The two entries are the standing reminder and one under PauseId; the second trip at
        // 10:30 moves that one to 10:45.
        Assert.Equal(2, launch.Notifications.Scheduled.Count);
        Assert.Equal(new DateTime(2024, 3, 5, 10, 45, 0), launch.Notifications.Scheduled[NotificationManager.PauseId].Notification.FireTime);
    }

    [Fact]
    public void Each_launch_replaces_the_standing_reminder_of_the_one_before_instead_of_adding_another()
    {
        var settings = new SettingsStore();
        RecordingNotifications kept;
        // The first launch ends here, but its recorded reminders are kept for the next one.
        using (var first = new Launch(settings)) kept = first.Notifications;

        using var second = new Launch(settings, carriedOver: kept);

        Assert.Single(kept.Scheduled);
        // The second launch began with the first one's reminder, so adding its own without
        // removing that one would leave two.
        Assert.Single(second.Notifications.Scheduled);
    }
}
