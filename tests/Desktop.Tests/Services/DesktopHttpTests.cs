/*
 * Exercises DesktopHttp.Get against a LoopbackServer and against addresses that cannot be fetched.
 * Fetch steps a headless host until the operation is done, because completion has to arrive on the
 * main thread within a frame. The tests then compare the operation's error name, or its body when
 * there is no error.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Chairside.Desktop.Services;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Http;

namespace Chairside.Desktop.Tests.Services;

public class DesktopHttpTests
{
    /// <summary>
    /// Small limits keep the tests quick: replies delayed by 3 s overrun the 1 s timeout, and 1001
    /// bytes is just too large.
    /// </summary>
    static readonly HttpGetOptions Tight = new() { Timeout = TimeSpan.FromSeconds(1), MaxBytes = 1000 };

    /// <summary>Runs frames until the request ends, at most 10 s, and checks that it ends on the main thread's frame.</summary>
    static ServiceOperation<HttpResponse> Fetch(string url, HttpGetOptions options)
    {
        using var host = new HeadlessHost();
        var operation = new DesktopHttp(host.Runtime).Get(url, options);
        // Stays -1 if the request never ends and becomes -2 if it ends on another thread, so the
        // final check for 0 or more rejects both.
        var frameOfEnd = -1;
        var thread = Environment.CurrentManagedThreadId;
        operation.Completed += _ => frameOfEnd = Environment.CurrentManagedThreadId == thread ? host.Runtime.Clock.FrameCount : -2;
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The deadline uses real time because the network does; the short sleep lets it progress
        // between frames.
        while (!operation.IsDone && DateTime.UtcNow < deadline)
        {
            host.StepFrame();
            Thread.Sleep(5);
        }
        Assert.True(frameOfEnd >= 0, "the request ends on the main thread, in a frame");
        return operation;
    }

    /// <summary>
    /// The size limit is inclusive: 1000 bytes pass and 1001 fail. Without a declared length the
    /// excess shows only while the body is read, so both ways are covered. The timeout likewise has
    /// to cover a late header and a late body.
    /// </summary>
    public static TheoryData<LoopbackServer.Reply, string?> Replies => new()
    {
        { new(200, Encoding.UTF8.GetBytes("hello")), null },
        { new(404, []), "HTTP 404" },
        { new(200, new byte[1001]), "ResponseTooLarge" },
        { new(200, new byte[1001], DeclareLength: false), "ResponseTooLarge" },
        { new(200, new byte[1000], DeclareLength: false), null },
        { new(200, [], Delay: TimeSpan.FromSeconds(3)), "Timeout" },
        { new(200, new byte[10], BodyDelay: TimeSpan.FromSeconds(3)), "Timeout" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_get_ends_with_the_body_or_the_named_error(LoopbackServer.Reply reply, string? error)
    {
        using var server = new LoopbackServer(_ => reply);
        var operation = Fetch(server.Address + "/thing", Tight);
        Assert.Equal(error, operation.Error);
        if (error is null) Assert.Equal(reply.Body, operation.Result!.Body);
    }

    [Fact]
    public void A_dead_server_and_a_non_web_address_fail_without_waiting_for_the_timeout()
    {
        var port = FreePort();
        Assert.Equal("ConnectionError", Fetch($"http://127.0.0.1:{port}/", Tight).Error);
        Assert.Equal("InvalidUrl", Fetch("file:///etc/hostname", Tight).Error);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port. The probe is stopped before the number is returned,
    /// so a connection to it is refused at once.
    /// </summary>
    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
