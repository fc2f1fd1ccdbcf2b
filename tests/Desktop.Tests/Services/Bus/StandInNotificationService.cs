using System.Collections.Concurrent;
using System.Net.Sockets;
using Chairside.Desktop.Services.Bus;

namespace Chairside.Desktop.Tests.Services.Bus;

/// <summary>
/// Owns the notification service's name on a bus and answers Notify with numbers from 41 up and CloseNotification
/// with nothing, noting each call it gets as a line.
/// </summary>
sealed class StandInNotificationService : IDisposable
{
    const string Name = "org.freedesktop.Notifications";
    const uint DoNotQueue = 4;

    readonly BusConnection connection;
    readonly Thread thread;
    volatile bool stopping;
    uint next = 40;

    public StandInNotificationService(string address)
    {
        connection = BusConnection.Open(address);
        var request = new BusWriter();
        request.String(Name);
        request.UInt32(DoNotQueue);
        connection.Call(BusMessage.MethodCall("org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "RequestName", "su", request.ToArray()));
        thread = new Thread(Serve) { IsBackground = true };
        thread.Start();
    }

    readonly BlockingCollection<string> calls = [];

    /// <summary>The next call the service got, or a line saying none came.</summary>
    public string Next() => calls.TryTake(out var call, TimeSpan.FromSeconds(10)) ? call : "nothing within 10 s";

    void Serve()
    {
        while (!stopping)
        {
            BusMessage call;
            try { call = connection.Receive(); }
            catch (SocketException) { continue; } // a quiet spell longer than the receive timeout
            catch (Exception e) when (e is IOException or ObjectDisposedException) { return; }
            if (call.Type == BusMessageType.MethodCall && call.Interface == Name) Answer(call);
        }
    }

    void Answer(BusMessage call)
    {
        var body = call.ReadBody();
        var reply = new BusWriter();
        if (call.Member == "Notify")
        {
            var (application, replaces, _, title, text) = (body.String(), body.UInt32(), body.String(), body.String(), body.String());
            calls.Add($"Notify {application} {replaces} {title} / {text} as {call.Signature}");
            reply.UInt32(++next);
        }
        else calls.Add($"{call.Member} {body.UInt32()}");
        connection.Send(new BusMessage(BusMessageType.MethodReturn)
        {
            ReplySerial = call.Serial,
            Destination = call.Sender,
            Signature = call.Member == "Notify" ? "u" : "",
            Body = reply.ToArray(),
        });
    }

    public void Dispose()
    {
        stopping = true;
        connection.Dispose();
    }
}
