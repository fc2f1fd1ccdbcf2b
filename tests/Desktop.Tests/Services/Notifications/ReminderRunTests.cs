using System.Text.Json;
using Chairside.Desktop.Services;
using Chairside.Desktop.Services.Notifications;
using Chairside.Desktop.Tests.Launch;
using Chairside.Desktop.Tests.Services.Bus;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Tests.Services.Notifications;

/// <summary>The whole game, started with a reminder that came due while it was closed.</summary>
public sealed class ReminderRunTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("chairside-reminder-");

    /// <summary>
    /// The reminder has identifier 7 and a fire time long past; nextId 8 is what the next scheduled
    /// notification will get.
    /// </summary>
    public ReminderRunTests() => File.WriteAllText(Path.Combine(data.FullName, NotificationScheduleFile.FileName), """
        { "nextId": 8, "notifications": [ { "id": 7, "channel": "channel_id", "title": "Your customers are waiting",
          "text": "Give cool hair cuts & draw tattoo", "fireTime": "2024-01-01T10:15:00+00:00" } ] }
        """);

    public void Dispose() => data.Delete(recursive: true);

    (int Code, string Output) RunGame(string? busAddress) => GameProcess.Run(GameProcess.Assembly(),
        ["--headless", "--start-scene", "MainMenu", "--frames", "5", "--data-dir", data.FullName, "--report", Path.Combine(data.FullName, "report.json")],
        environment: new Dictionary<string, string?> { [DesktopServices.BusAddressVariable] = busAddress });

    [SessionBusFact]
    public void A_reminder_due_while_the_game_was_closed_appears_on_the_desktop_at_the_next_start()
    {
        using var bus = new PrivateSessionBus();
        // Must be on the bus before the game starts, or the game's call would find no service to
        // answer it.
        using var service = new StandInNotificationService(bus.Address);

        var (code, output) = RunGame(bus.Address);

        Assert.True(code == 0, output);
        // The 0 is the identifier to replace, meaning a new notification; the tail is the argument
        // signature of the Notify call.
        Assert.Equal("Notify Chairside 0 Your customers are waiting / Give cool hair cuts & draw tattoo as susssasa{sv}i", service.Next());
        using var report = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.FullName, "report.json")));
        // The standing 12-hour reminder the menu scheduled, under the next identifier; the shown one is gone.
        Assert.Equal([8], report.RootElement.GetProperty("state").GetProperty("notifications.scheduled").EnumerateArray().Select(id => id.GetInt32()));
    }

    [Fact]
    public void Without_a_session_bus_the_reminder_is_one_log_line()
    {
        // Passes null as the bus address, so the game has no desktop service to reach.
        var (code, output) = RunGame(busAddress: null);

        Assert.True(code == 0, output);
        var log = File.ReadAllLines(Path.Combine(data.FullName, LocalStorage.LogFileName));
        // Only the end of the line is compared, because the log puts its own text in front.
        Assert.Single(log, l => l.EndsWith("Notification 7: Your customers are waiting: Give cool hair cuts & draw tattoo", StringComparison.Ordinal));
    }
}
