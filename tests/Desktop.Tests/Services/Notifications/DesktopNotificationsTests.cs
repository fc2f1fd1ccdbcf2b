/*
 * Tests the desktop notification service over a schedule file that outlives a single launch. Each
 * Launch builds a host with a settable clock, a recording presenter and the service, all over the
 * test's temporary folder. Disposing one Launch and making another with a later time plays a
 * restart of the game. Due notifications reach the presenter when frames are stepped, so the tests
 * set the clock, step, and then read what was shown or withdrawn.
 */
using Chairside.Desktop.Services.Notifications;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services.Notifications;

namespace Chairside.Desktop.Tests.Services.Notifications;

public sealed class DesktopNotificationsTests : IDisposable
{
    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications");
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("chairside-notify-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Clock moved by hand through Now. The local zone is fixed to UTC, so local fire times mean
    /// the same on every machine.
    /// </summary>
    sealed class Calendar(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;
        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    sealed class Presenter : INotificationPresenter
    {
        public List<string> Shown { get; } = [];
        public List<int> Withdrawn { get; } = [];
        public void Show(int id, LocalNotification notification) => Shown.Add($"{id} {notification.Title}");
        public void Withdraw(int id) => Withdrawn.Add(id);
        public void Dispose() { }
    }

    /// <summary>One launch over the test's data folder; a new one is the next launch.</summary>
    sealed class Launch : IDisposable
    {
        /// <summary>
        /// Host and Presenter are property initializers, which run before this body, so both can be
        /// used here. The clock is set before the service is added, so the service never sees the
        /// real date.
        /// </summary>
        public Launch(string folder, DateTimeOffset now)
        {
            Host.Runtime.Dates = new Calendar(now);
            // The same path for every launch over a folder is what carries the schedule over; read
            // problems go to the host's log as warnings.
            var file = new NotificationScheduleFile(Path.Combine(folder, NotificationScheduleFile.FileName), Host.Runtime.Log.Warning);
            Service = Host.Runtime.AddSystem(new DesktopNotifications(file, Presenter), SystemPhase.Game);
            Service.RegisterChannel(Channel);
        }

        public HeadlessHost Host { get; } = new();
        public Presenter Presenter { get; } = new();
        public DesktopNotifications Service { get; }
        public IReadOnlyDictionary<string, object> Report => Host.Runtime.GetSystem<ReportState>().Collect();

        public void Dispose() => Host.Dispose();
    }

    static readonly DateTimeOffset Ten = new(2024, 3, 5, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void What_came_due_while_the_game_was_closed_shows_once_at_the_next_start_and_a_repeating_one_waits_for_its_next_time()
    {
        int standing;
        using (var first = new Launch(folder.FullName, Ten))
        {
            // Due at 22:00 on 5 March and every 12 hours after. No identifier is given, so the
            // service picks one and returns it.
            standing = first.Service.Schedule(new LocalNotification("Standing", "", new DateTime(2024, 3, 5, 22, 0, 0)) { RepeatInterval = TimeSpan.FromHours(12) }, Channel.Id);
            first.Service.Schedule(new LocalNotification("Away", "", new DateTime(2024, 3, 5, 10, 15, 0)), Channel.Id, 10000);
            first.Host.StepFrame();
            Assert.Empty(first.Presenter.Shown);
        }

        // Starts at 11:00 on 6 March. The standing notification has by then missed 22:00 and
        // 10:00, yet must show once, not twice.
        using var next = new Launch(folder.FullName, Ten.AddDays(1).AddHours(1));
        // Three frames rather than one, to show that later frames don't repeat what the first has
        // shown.
        next.Host.StepFrames(3);

        Assert.Equal([$"{standing} Standing", "10000 Away"], next.Presenter.Shown.Order());
        Assert.Equal(NotificationStatus.Delivered, next.Service.GetStatus(10000));
        // The one-time notification has left the schedule, while the repeating one stays for
        // 22:00.
        Assert.Equal(new List<int> { standing }, next.Report["notifications.scheduled"]);
        ((Calendar)next.Host.Runtime.Dates).Now = new DateTimeOffset(2024, 3, 6, 22, 0, 0, TimeSpan.Zero);
        next.Host.StepFrame();
        // Two from the start plus the standing one at 22:00, exactly its next time: 22:00 + 2 × 12
        // hours.
        Assert.Equal(3, next.Presenter.Shown.Count);
    }

    [Fact]
    public void Cancelling_a_shown_notification_withdraws_it_from_the_desktop()
    {
        using var launch = new Launch(folder.FullName, Ten);
        // Due at the very moment the clock shows, which already counts as due on the next frame.
        launch.Service.Schedule(new LocalNotification("Now", "", Ten.DateTime), Channel.Id, 10000);
        launch.Host.StepFrame();

        launch.Service.Cancel(10000);

        Assert.Equal([10000], launch.Presenter.Withdrawn);
        // Cancelling also forgets the identifier, so its status is Unknown and no longer
        // Delivered.
        Assert.Equal(NotificationStatus.Unknown, launch.Service.GetStatus(10000));
    }

    /// <summary>
    /// Covers text that isn't JSON, a missing list, a negative repeat interval, an identifier used
    /// twice, an unreadable time and a file over the size limit. The last is valid JSON behind its
    /// padding, so only its size can get it refused.
    /// </summary>
    public static TheoryData<string> CorruptSchedules => new()
    {
        "not json at all",
        """{"nextId":4}""",
        """{"nextId":2,"notifications":[{"id":1,"channel":"channel_id","title":"A","text":"","fireTime":"2024-03-05T10:00:00Z","repeatInterval":"-01:00:00"}]}""",
        """{"nextId":2,"notifications":[{"id":1,"channel":"channel_id","title":"A","text":""},{"id":1,"channel":"channel_id","title":"B","text":""}]}""",
        """{"nextId":2,"notifications":[{"id":1,"fireTime":"yesterday"}]}""",
        // Well formed, but larger than any schedule of ours: it is not read at all.
        new string(' ', (int)NotificationScheduleFile.MaximumBytes) + """{"nextId":1,"notifications":[]}""",
    };

    [Theory]
    [MemberData(nameof(CorruptSchedules))]
    public void A_corrupt_schedule_is_set_aside_with_a_log_line_and_the_game_starts_with_nothing_scheduled(string content)
    {
        var path = Path.Combine(folder.FullName, NotificationScheduleFile.FileName);
        // Written before the launch, since the service is to find it at its start.
        File.WriteAllText(path, content);

        using var launch = new Launch(folder.FullName, Ten);
        launch.Host.StepFrame();

        Assert.Empty(launch.Presenter.Shown);
        Assert.Contains(launch.Host.Runtime.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("The notification schedule cannot be read", StringComparison.Ordinal));
        // Exactly one renamed file exists and holds the content unchanged, so the player's data is
        // kept for inspection.
        Assert.Equal(content, File.ReadAllText(Assert.Single(folder.GetFiles("*.corrupt-*")).FullName));
        Assert.False(File.Exists(path));
    }
}
