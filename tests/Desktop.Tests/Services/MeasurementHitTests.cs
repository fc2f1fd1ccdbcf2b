/*
 * Checks the analytics sender from a one-object scene in a headless host, in two ways. StartSender
 * builds the scene, runs one frame and returns the host with its recording services. The first
 * test then swaps in the desktop HTTP client and reads what a loopback server received; the second
 * keeps the recording client and reads the requests it collected. The sender is reached through
 * its static instance, so the scene must be started before a test uses it.
 */
using Chairside.Desktop.Services;
using Chairside.Game.Modules;
using Chairside.Game.Services.Measurement;
using Chairside.Game.Services.Web;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Device;

namespace Chairside.Desktop.Tests.Services;

public class MeasurementHitTests
{
    /// <summary>
    /// Query part shared by both hits, in the exact order expected; {0} takes the hit type,
    /// "appview" or "event".
    /// </summary>
    const string Sender = "v=1&ul=en-us&t={0}&sr=1280x720&an=Chairside&a=448166238&tid=UA-1-1&aid=com.chairside.sample&cid=sample-device&_u=.sB&av=0.0.0&_v=ma1b3";

    /// <summary>A scene of only the sender, pointed at <paramref name="endpoint"/>, started and stepped once.</summary>
    static (HeadlessHost Host, RecordingServices Fakes) StartSender(string endpoint)
    {
        var host = new HeadlessHost();
        var fakes = RecordingServices.Install(host.Runtime);
        var settings = new WebServiceSettings(endpoint, "UA-1-1", "unused", "http://127.0.0.1/d", "http://127.0.0.1/l", "http://127.0.0.1/{id}", []);
        host.Register("Hits", 0, () => SceneContext.Build(new MeasurementInstaller(settings)));
        host.Start("Hits");
        host.StepFrame();
        return (host, fakes);
    }

    [Fact]
    public void Page_views_and_events_reach_the_endpoint_with_the_parameters_in_order_and_the_texts_escaped()
    {
        using var server = new LoopbackServer(_ => new LoopbackServer.Reply(200, []));
        var (host, _) = StartSender(server.Address);
        using var run = host;
        // Must follow StartSender, which installs the recording services; from here the hits
        // travel over real HTTP to the loopback server.
        PlatformServices.Http = new DesktopHttp(host.Runtime);

        GoogleAnalytics.instance!.LogScreen("Main Menu");
        GoogleAnalytics.instance.LogEvent("Shop & Co", "Buy=chair");
        // No frame is stepped while waiting, so sending must not depend on the game loop. If the
        // ten seconds run out, the comparison below fails.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (server.Targets.Count < 2 && DateTime.UtcNow < deadline) Thread.Sleep(10);

        // Sorting removes the order of arrival: "t=appview" sorts before "t=event".
        Assert.Equal(
        [
            "/collect?" + string.Format(Sender, "appview") + "&cd=Main%20Menu&qt=2500&z=185",
            "/collect?" + string.Format(Sender, "event") + "&ec=Shop%20%26%20Co&ea=Buy%3Dchair&qt=2500&z=185",
        ], server.Targets.Order());
    }

    [Fact]
    public void The_device_report_sends_three_page_views_and_logs_the_app_line()
    {
        var (host, fakes) = StartSender("http://127.0.0.1:9");
        using var run = host;

        GoogleAnalytics.instance!.customeEvent("hello");

        var app = AppInfo.Sample;
        // Each page view's text is cut out between "&cd=" and the next "&", then unescaped.
        Assert.Equal(
            [$"Device Model : {app.DeviceModel} Device Name : {app.DeviceName}  Device Type :{app.DeviceType}",
             $" App name: {app.ProductName} version: {app.Version} Package name: {app.BundleId}", "hello"],
            fakes.Http.Requests.Select(r => Uri.UnescapeDataString(r.Url.Split("&cd=")[1].Split('&')[0])));
        // The log line has two spaces before "version", the page view only one.
        Assert.True(host.Runtime.Log.Contains($" App name: {app.ProductName}  version: {app.Version} Package name: {app.BundleId}"));
    }
}
