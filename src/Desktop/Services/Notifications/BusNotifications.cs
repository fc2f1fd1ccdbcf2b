using System.Collections.Concurrent;
using Chairside.Desktop.Services.Bus;
using Chairside.Platform.Services.Notifications;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>
/// Shows notifications through the desktop's notification service on the session bus. The bus is spoken to on a
/// worker thread of its own, so that a slow service never holds up a frame; a notification the service does not
/// take is logged instead, so that it is never lost silently.
/// </summary>
sealed class BusNotifications : INotificationPresenter
{
    const string Service = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";
    readonly BlockingCollection<Action> work = [];
    readonly Thread worker;
    readonly string address;
    readonly NotificationDisplay display;
    readonly Action<string> report;
    readonly Dictionary<int, uint> shown = [];
    BusConnection? connection;

    /// <param name="report">Takes log lines from the worker thread; it must hand them to the main thread.</param>
    public BusNotifications(string address, NotificationDisplay display, Action<string> report)
    {
        this.address = address;
        this.display = display;
        this.report = report;
        worker = new Thread(Work) { IsBackground = true, Name = "Desktop notifications" };
        worker.Start();
    }

    public void Show(int id, LocalNotification notification) => work.Add(() =>
    {
        try
        {
            var reply = Connection().Call(Notify(display, notification, shown.GetValueOrDefault(id)));
            shown[id] = reply.ReadBody().UInt32();
        }
        catch (Exception e) when (e is IOException or System.Net.Sockets.SocketException or FormatException or BusErrorException)
        {
            Drop();
            report($"{LoggedNotifications.Line(id, notification)} (the desktop did not take it: {e.Message})");
        }
    });

    public void Withdraw(int id) => work.Add(() =>
    {
        if (!shown.Remove(id, out var busId)) return;
        try
        {
            var body = new BusWriter();
            body.UInt32(busId);
            Connection().Call(BusMessage.MethodCall(Service, ObjectPath, Service, "CloseNotification", "u", body.ToArray()));
        }
        catch (Exception e) when (e is IOException or System.Net.Sockets.SocketException or FormatException or BusErrorException)
        {
            Drop();
            report($"Could not withdraw notification {id} from the desktop: {e.Message}");
        }
    });

    /// <summary>The call, with the service's standard signature <c>susssasa{sv}i</c>.</summary>
    internal static BusMessage Notify(NotificationDisplay display, LocalNotification notification, uint replacesId)
    {
        var body = new BusWriter();
        body.String(display.ApplicationName);
        body.UInt32(replacesId);
        body.String("");
        body.String(notification.Title);
        body.String(notification.Text);
        body.Array(4, _ => { });
        body.Array(8, _ => { });
        body.Int32(display.ExpireMilliseconds);
        return BusMessage.MethodCall(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", body.ToArray());
    }

    BusConnection Connection() => connection ??= BusConnection.Open(address);

    void Drop()
    {
        connection?.Dispose();
        connection = null;
    }

    void Work()
    {
        foreach (var item in work.GetConsumingEnumerable()) item();
        Drop();
    }

    /// <summary>Lets the calls already asked for go out, for as long as a call may take, then closes the connection.</summary>
    public void Dispose()
    {
        work.CompleteAdding();
        worker.Join(BusConnection.Timeout);
    }
}
