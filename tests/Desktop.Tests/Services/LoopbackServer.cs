using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Chairside.Desktop.Tests.Services;

/// <summary>
/// A one-thread HTTP server of the test's own on 127.0.0.1: it records each request's target and answers it as
/// <paramref name="answer"/> says, then closes the connection. It stops when disposed.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// How one request is answered: after <see cref="Delay"/>, the status line and headers, then after
    /// <see cref="BodyDelay"/> the body; <see cref="DeclareLength"/> false leaves the length unsaid.
    /// </summary>
    public sealed record Reply(int Status, byte[] Body, TimeSpan Delay = default, bool DeclareLength = true, TimeSpan BodyDelay = default);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<string, Reply> answer;
    readonly Task serving;

    public LoopbackServer(Func<string, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        serving = Task.Run(Serve);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public List<string> Targets { get; } = [];

    async Task Serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                using var client = await listener.AcceptTcpClientAsync(stop.Token);
                await using var stream = client.GetStream();
                var target = await ReadTarget(stream);
                lock (Targets) Targets.Add(target);
                var reply = answer(target);
                if (reply.Delay > TimeSpan.Zero) await Task.Delay(reply.Delay, stop.Token);
                var head = $"HTTP/1.1 {reply.Status} X\r\nConnection: close\r\n{(reply.DeclareLength ? $"Content-Length: {reply.Body.Length}\r\n" : "")}\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                if (reply.BodyDelay > TimeSpan.Zero) await Task.Delay(reply.BodyDelay, stop.Token);
                await stream.WriteAsync(reply.Body, stop.Token);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
        }
    }

    static async Task<string> ReadTarget(Stream stream)
    {
        var request = new StringBuilder();
        var buffer = new byte[4096];
        while (!request.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0) break;
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return request.ToString().Split(' ')[1];
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        serving.Wait(TimeSpan.FromSeconds(5));
    }
}
