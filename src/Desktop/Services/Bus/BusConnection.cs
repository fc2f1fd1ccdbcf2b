using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Chairside.Desktop.Services.Bus;

/// <summary>
/// A connection to a session bus over a unix socket: it proves who we are by the user id (the EXTERNAL mechanism),
/// says <c>Hello</c> to get its unique name, then makes calls and waits for their replies.
/// </summary>
/// <remarks>Blocking, for a worker thread of its own; every wait gives up after <see cref="Timeout"/>.</remarks>
sealed class BusConnection : IDisposable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    readonly Socket socket;
    uint serial;

    BusConnection(Socket socket) => this.socket = socket;

    /// <summary>The name the bus gave this connection.</summary>
    public string UniqueName { get; private set; } = "";

    /// <summary>Connects to the first socket of <paramref name="address"/> that answers.</summary>
    /// <exception cref="IOException">No socket of the address could be reached and authenticated.</exception>
    public static BusConnection Open(string address)
    {
        var endPoints = BusAddress.Parse(address);
        if (endPoints.Count == 0) throw new IOException($"The bus address '{address}' names no unix socket.");
        Exception? last = null;
        foreach (var endPoint in endPoints)
        {
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            {
                ReceiveTimeout = (int)Timeout.TotalMilliseconds,
                SendTimeout = (int)Timeout.TotalMilliseconds,
            };
            try
            {
                socket.Connect(endPoint);
                var connection = new BusConnection(socket);
                connection.Authenticate();
                connection.UniqueName = connection.Call(BusMessage.MethodCall("org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "Hello"))
                    .ReadBody().String();
                return connection;
            }
            catch (Exception e) when (e is SocketException or IOException or FormatException or BusErrorException)
            {
                socket.Dispose();
                last = e;
            }
        }
        throw new IOException($"Could not reach the bus at '{address}': {last!.Message}", last);
    }

    void Authenticate()
    {
        var uid = geteuid().ToString(CultureInfo.InvariantCulture);
        var hex = Convert.ToHexString(Encoding.ASCII.GetBytes(uid)).ToLowerInvariant();
        socket.Send([0]);
        socket.Send(Encoding.ASCII.GetBytes($"AUTH EXTERNAL {hex}\r\n"));
        var answer = ReadLine();
        if (!answer.StartsWith("OK ", StringComparison.Ordinal)) throw new IOException($"The bus refused us: '{answer}'.");
        socket.Send(Encoding.ASCII.GetBytes("BEGIN\r\n"));
    }

    string ReadLine()
    {
        var line = new StringBuilder();
        var one = new byte[1];
        while (line.Length < 512)
        {
            if (socket.Receive(one) == 0) throw new IOException("The bus closed the connection while we authenticated.");
            if (one[0] == '\n') return line.ToString().TrimEnd('\r');
            line.Append((char)one[0]);
        }
        throw new IOException("The bus sent an authentication line that does not end.");
    }

    /// <summary>Sends <paramref name="message"/> and returns its serial.</summary>
    public uint Send(BusMessage message)
    {
        var sent = ++serial;
        socket.Send(message.Encode(sent));
        return sent;
    }

    /// <summary>Calls and waits for the reply, passing over signals and other traffic meanwhile.</summary>
    /// <exception cref="BusErrorException">The call was answered with an error.</exception>
    public BusMessage Call(BusMessage call)
    {
        var sent = Send(call);
        while (true)
        {
            var message = Receive();
            if (message.ReplySerial != sent) continue;
            if (message.Type == BusMessageType.Error)
                throw new BusErrorException(message.ErrorName ?? "unnamed error", message.Signature.StartsWith('s') ? message.ReadBody().String() : "");
            return message;
        }
    }

    public BusMessage Receive()
    {
        var start = ReceiveExactly(new byte[16], 0);
        var whole = new byte[BusMessage.TotalLength(start)];
        start.CopyTo(whole, 0);
        return BusMessage.Decode(ReceiveExactly(whole, 16));
    }

    byte[] ReceiveExactly(byte[] buffer, int from)
    {
        for (var at = from; at < buffer.Length;)
        {
            var read = socket.Receive(buffer, at, buffer.Length - at, SocketFlags.None);
            if (read == 0) throw new IOException("The bus closed the connection.");
            at += read;
        }
        return buffer;
    }

    public void Dispose() => socket.Dispose();

    [DllImport("libc")]
    static extern uint geteuid();
}
