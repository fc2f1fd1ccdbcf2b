/*
 * Sends notifications through BusNotifications over a real but private bus. With
 * StandInNotificationService on the bus, the test reads back the calls it received; without it,
 * the failure must come out as a log line. SessionBusFact skips both tests where no daemon is
 * installed.
 */
using System.Collections.Concurrent;
using Chairside.Desktop.Services.Notifications;
using Chairside.Platform.Services.Notifications;

namespace Chairside.Desktop.Tests.Services.Bus;

public sealed class SessionBusTests
{
    static readonly NotificationDisplay Display = new("desktop", "Chairside", -1);

    [SessionBusFact]
    public void A_due_notification_reaches_the_desktop_service_and_is_withdrawn_by_the_number_it_gave()
    {
        using var bus = new PrivateSessionBus();
        using var service = new StandInNotificationService(bus.Address);
        var lines = new BlockingCollection<string>();
        using var desktop = new BusNotifications(bus.Address, Display, lines.Add);

        desktop.Show(10000, new LocalNotification("Your customers are waiting", "Give cool hair cuts & draw tattoo", default));
        Assert.Equal("Notify Chairside 0 Your customers are waiting / Give cool hair cuts & draw tattoo as susssasa{sv}i", service.Next());
        // The first call replaced 0, meaning nothing, and was answered with 41. Showing id 10000
        // again must therefore replace 41; the answer is 42, the number Withdraw has to close.
        desktop.Show(10000, new LocalNotification("Again", "", default));
        Assert.Equal("Notify Chairside 41 Again /  as susssasa{sv}i", service.Next());
        desktop.Withdraw(10000);

        Assert.Equal("CloseNotification 42", service.Next());
        Assert.Empty(lines);
    }

    [SessionBusFact]
    public void A_bus_without_a_notification_service_turns_the_notification_into_a_log_line()
    {
        using var bus = new PrivateSessionBus();
        var lines = new BlockingCollection<string>();
        using (var desktop = new BusNotifications(bus.Address, Display, lines.Add))
            desktop.Show(3, new LocalNotification("Title", "Text", default));

        // The line may arrive from another thread, so the test waits up to 5 s for it.
        Assert.True(lines.TryTake(out var line, TimeSpan.FromSeconds(5)));
        Assert.StartsWith("Notification 3: Title: Text (the desktop did not take it: org.freedesktop.DBus.Error.ServiceUnknown", line);
    }
}
