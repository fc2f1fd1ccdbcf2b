/*
 * Exercises the platform services against recording fakes whose replies, events and clock the test
 * controls. The HTTP and reachability tests call Start, which installs the fakes in a headless
 * host's runtime, then read the services through PlatformServices as game code does. HTTP
 * operations finish only while the host is stepped, so those tests step frames until the operation
 * is done. The link, ad and notification tests need no host and call a fake directly.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Services.Http;
using Chairside.Platform.Services.Links;
using Chairside.Platform.Services.Network;
using Chairside.Platform.Services.Notifications;

namespace Chairside.Platform.Tests.Services;

public class PlatformServicesTests
{
    /// <summary>
    /// Makes a request from a routine: it yields the operation, resumes once that is done, and
    /// records the thread it resumed on along with the text or error.
    /// </summary>
    sealed class Downloader : Component
    {
        public string? Text;
        public int CompletedOnThread;
        public System.Collections.IEnumerator Fetch(string url)
        {
            var get = PlatformServices.Http.Get(url);
            yield return get;
            CompletedOnThread = Environment.CurrentManagedThreadId;
            // Result is read only after success; a failure is turned into text so that a test can
            // compare both outcomes as one string.
            Text = get.Succeeded ? get.Result!.Text : "error: " + get.Error;
        }
    }

    /// <summary>
    /// The fakes are installed before the scene starts, so scene code could already use them. The
    /// downloader is created by the scene callback and is set only after the first frame. The
    /// caller must dispose the host.
    /// </summary>
    static (HeadlessHost Host, RecordingServices Fakes, Downloader Downloader) Start()
    {
        var host = new HeadlessHost();
        var fakes = RecordingServices.Install(host.Runtime);
        Downloader downloader = null!;
        host.Register("Test", 0, () => downloader = new SceneObject("MoreApps").AddComponent<Downloader>());
        host.Start("Test");
        host.StepFrame();
        return (host, fakes, downloader);
    }

    [Fact]
    public void An_http_reply_completes_on_the_main_thread_in_a_later_frame()
    {
        var (host, fakes, downloader) = Start();
        using var _ = host;
        fakes.Http.Respond("https://example.test/apps.json", """{"Version":1}""");
        var operation = PlatformServices.Http.Get("https://example.test/apps.json");
        // The reply is already registered, yet the operation must still be pending here: it may
        // not complete inside the Get call.
        Assert.False(operation.IsDone);

        // The routine sends its own request to the same address, so the one registered reply has
        // to answer both this request and the operation above.
        downloader.StartRoutine(downloader.Fetch("https://example.test/apps.json"));
        host.StepUntil(() => downloader.Text is not null, maxFrames: 600);
        Assert.Equal("""{"Version":1}""", downloader.Text);
        Assert.Equal(Environment.CurrentManagedThreadId, downloader.CompletedOnThread);
        Assert.True(operation.Succeeded);
    }

    /// <summary>
    /// The limit is 10 bytes and is inclusive: 11 bytes fail as ResponseTooLarge, while exactly 10
    /// arrive whole. The 404 body of 2 bytes is within the limit, so there the status alone causes
    /// the error.
    /// </summary>
    [Theory]
    [InlineData(200, 11, "error: ResponseTooLarge")]
    [InlineData(404, 2, "error: HTTP 404")]
    [InlineData(200, 10, "xxxxxxxxxx")]
    public void Http_failures_arrive_as_error_names(int status, int bodyLength, string expected)
    {
        var (host, fakes, downloader) = Start();
        using var _ = host;
        fakes.Http.Respond("https://example.test/icon.png", new string('x', bodyLength), status);
        var get = PlatformServices.Http.Get("https://example.test/icon.png", new HttpGetOptions { MaxBytes = 10 });
        host.StepUntil(() => get.IsDone, maxFrames: 600);
        Assert.Equal(expected, get.Succeeded ? get.Result!.Text : "error: " + get.Error);
        // Single also shows that one request was made, carrying the caller's options.
        Assert.Equal(10, fakes.Http.Requests.Single().Options.MaxBytes);
    }

    [Fact]
    public void A_pending_http_request_completes_when_its_reply_is_given()
    {
        var (host, fakes, _) = Start();
        using var __ = host;
        var get = PlatformServices.Http.Get("https://example.test/slow");
        // No reply is registered for this address, so stepping frames alone must not complete the
        // request; the later Fail call does.
        host.StepFrames(3);
        Assert.False(get.IsDone);
        fakes.Http.Fail("https://example.test/slow", "Timeout");
        host.StepUntil(() => get.IsDone, maxFrames: 600);
        Assert.Equal("Timeout", get.Error);
    }

    [Fact]
    public void Reachability_is_read_through_the_registry_of_the_running_game()
    {
        var (host, fakes, _) = Start();
        using var __ = host;
        Assert.Equal(NetworkReachability.LocalArea, PlatformServices.Network.Reachability);
        // The second read must see the new value, so reachability may not be cached between reads.
        fakes.Network.Reachability = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, PlatformServices.Network.Reachability);
    }

    [Fact]
    public void A_service_that_was_never_installed_is_named_when_read()
    {
        // A host exists, but no fakes are installed in it. Reading the property throws at once,
        // with the missing interface in the message, and does not return null.
        using var host = new HeadlessHost();
        var error = Assert.Throws<InvalidOperationException>(() => PlatformServices.Network);
        Assert.Contains("INetworkStatus", error.Message);
    }

    /// <summary>
    /// The scheme decides: store and file links are refused although well formed, and the last case
    /// has no scheme at all. A refused link returns false and is not recorded as opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/privacy", true)]
    [InlineData("http://example.test", true)]
    [InlineData("market://details?id=com.example", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("not a link", false)]
    public void Only_http_and_https_links_are_opened(string url, bool opened)
    {
        var links = new RecordingLinkOpener();
        Assert.Equal(opened, links.OpenUrl(url));
        Assert.Equal(opened, links.Opened.Contains(url));
    }

    [Fact]
    public void A_full_screen_ad_is_shown_once_per_load_and_reports_its_close()
    {
        var ads = new RecordingAdsProvider();
        var events = new List<string>();
        ads.Loaded += i => events.Add($"loaded {i.Format}");
        ads.LoadFailed += (f, unit, code) => events.Add($"failed {code}");
        ads.Displayed += i => events.Add("displayed");
        ads.DisplayFailed += (i, code) => events.Add($"display failed {code}");
        ads.Hidden += i => events.Add("hidden");
        ads.RevenuePaid += i => events.Add($"paid {i.Revenue} by {i.NetworkName}");

        // A failed load leaves the ad not ready and may be followed by another load of the same
        // unit.
        ads.Load(AdFormat.Interstitial, "inter");
        ads.FailLoad(AdFormat.Interstitial, "inter", "NoFill");
        Assert.False(ads.IsReady(AdFormat.Interstitial, "inter"));
        ads.Load(AdFormat.Interstitial, "inter");
        ads.FinishLoad(AdFormat.Interstitial, "inter");
        Assert.True(ads.IsReady(AdFormat.Interstitial, "inter"));
        ads.Show(AdFormat.Interstitial, "inter", "menu");
        ads.PayRevenue(AdFormat.Interstitial, "inter", 0.02, "NetworkA");
        ads.Close(AdFormat.Interstitial, "inter");
        // The first Show used up the only finished load, so this one raises DisplayFailed with
        // AdNotReady and does not throw.
        ads.Show(AdFormat.Interstitial, "inter");

        Assert.Equal(["failed NoFill", "loaded Interstitial", "displayed", "paid 0.02 by NetworkA", "hidden", "display failed AdNotReady"], events);
    }

    [Fact]
    public void A_medium_rectangle_and_an_app_open_ad_on_one_unit_keep_their_own_state()
    {
        // Both formats use the unit name "shared", so state has to be kept per pair of format and
        // unit. Showing or hiding one must leave the other as it was.
        var ads = new RecordingAdsProvider();
        ads.CreateView(AdFormat.MediumRectangle, "shared", AdViewPosition.Center);
        ads.Load(AdFormat.AppOpen, "shared");
        ads.FinishLoad(AdFormat.AppOpen, "shared");

        ads.Show(AdFormat.AppOpen, "shared");
        Assert.False(ads.Views[(AdFormat.MediumRectangle, "shared")].Visible);
        Assert.True(ads.IsOnScreen(AdFormat.AppOpen, "shared"));
        ads.Show(AdFormat.MediumRectangle, "shared");
        ads.Hide(AdFormat.AppOpen, "shared");
        Assert.True(ads.Views[(AdFormat.MediumRectangle, "shared")].Visible);
        // The rectangle is visible but no load of it was finished; the finished load of the app
        // open ad must not count for it.
        Assert.False(ads.IsReady(AdFormat.MediumRectangle, "shared"));
    }

    [Fact]
    public void A_one_off_notification_reads_delivered_once_its_time_has_passed()
    {
        var notifications = new RecordingNotifications();
        // Scheduling on a channel that is not registered yet throws, so RegisterChannel has to
        // come first.
        Assert.Throws<InvalidOperationException>(() => notifications.Schedule(new LocalNotification("t", "b", notifications.Now), "channel_id"));
        notifications.RegisterChannel(new NotificationChannel("channel_id", "Default Channel", "Generic notifications"));

        // The id 10000 is chosen by the caller. The next call passes none and must be given a
        // different one.
        notifications.Schedule(new LocalNotification("Back?", "Your customers are waiting", notifications.Now.AddMinutes(15)), "channel_id", 10000);
        var repeating = notifications.Schedule(new LocalNotification("Hi", "Come back", notifications.Now.AddHours(12)) { RepeatInterval = TimeSpan.FromHours(12) }, "channel_id");
        Assert.NotEqual(10000, repeating);

        // After 5 minutes the 15-minute notification is still waiting; a further day puts the
        // clock well past it. The repeating one has passed its first time too, but stays Scheduled
        // because it will come again.
        notifications.Now = notifications.Now.AddMinutes(5);
        Assert.Equal(NotificationStatus.Scheduled, notifications.GetStatus(10000));
        notifications.Now = notifications.Now.AddDays(1);
        Assert.Equal(NotificationStatus.Delivered, notifications.GetStatus(10000));
        Assert.Equal(NotificationStatus.Scheduled, notifications.GetStatus(repeating));
        notifications.Cancel(10000);
        Assert.Equal(NotificationStatus.Unknown, notifications.GetStatus(10000));
    }
}
