/*
 * Drives the cross-promotion card through MoreAppsFixture and judges it by its traces: cache
 * files, HTTP requests, log lines, opened pages and the title shown. Tests that need a prepared
 * state change the fixture's services or files first and then call Start; the others start it at
 * once. Whatever triggers a download is followed by Settle or Refresh, since the result arrives
 * some frames later. BundleIdList gains an entry with each app shown, so its urls serve as the
 * history of the rotation.
 */
using Chairside.Game.Services.MoreApps;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Timing;

namespace Chairside.Game.Tests.Services.MoreApps;

public class MoreAppsPageTests
{
    [Fact]
    public void A_first_run_caches_the_descriptor_and_one_icon_and_works_through_the_apps_before_repeating()
    {
        var descriptor = MoreAppsFixture.Descriptor(1);
        using var page = new MoreAppsFixture(descriptor).Start();

        Assert.Equal(descriptor, File.ReadAllText(page.Files.PathOf(MoreAppsHandler.CacheFileName)!));
        // Only the icon of the app on show is fetched at start, so exactly one of the three files
        // exists.
        Assert.Single(Enumerable.Range(0, 3), i => page.Files.Exists(MoreAppsHandler.IconFileName(i)));
        Assert.Single(page.Handler.List!.View.Content!.Transform.Children);
        page.Refresh();
        page.Refresh();
        // The start and two refreshes show three different apps, each needing its own icon, which
        // makes three requests.
        Assert.Equal(3, page.Services.Http.Requests.Count(r => r.Url.Contains("icon")));
        // A fourth showing has to repeat an app; the decode count staying at three proves that its
        // picture is reused.
        page.Refresh();
        Assert.Equal(3, page.Services.Images.Decoded.Count);
        Assert.Equal(page.Shown, page.Host.Runtime.GetSystem<ReportState>().Collect()[MoreAppsHandler.ReportKey]);
        Assert.Equal(3, BundleIdList.instance!.urls.Distinct().Count());
        Assert.True(page.Handler.isAlreadyUpdated);
        Assert.Empty(page.Errors);
    }

    [Fact]
    public void An_installed_app_is_passed_over_while_others_remain()
    {
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1));
        // The package is added before Start because the first app is already chosen during the
        // start.
        page.Services.Packages.Installed.Add("com.studio.app1");
        page.Start();
        page.Refresh();

        Assert.DoesNotContain("com.studio.app1", BundleIdList.instance!.urls);
        // The start and one refresh are enough to show both remaining apps, app0 and app2.
        Assert.Equal(2, BundleIdList.instance.urls.Distinct().Count());
    }

    [Fact]
    public void A_failing_installed_check_counts_as_not_installed()
    {
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1));
        page.Services.Packages.Failure = new UnauthorizedAccessException("query refused");
        page.Start();

        Assert.NotNull(page.Shown);
        // The log text joins the word "exception" and the exception's message without a space.
        Assert.True(page.Host.Runtime.Log.Contains("exceptionquery refused"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_later_descriptor_replaces_the_cache_only_from_version_1_and_then_drops_the_old_icons_first(int version, bool replaces)
    {
        // The cache starts at version 1 with two apps, while the download has version 0 or 2 and
        // three apps, so the file's text tells which one was kept.
        var old = MoreAppsFixture.Descriptor(1, apps: 2);
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(version));
        page.Files.Write(MoreAppsHandler.CacheFileName, System.Text.Encoding.UTF8.GetBytes(old));
        // These three bytes are no picture; the test only counts whether the files are still
        // there.
        for (var i = 0; i < 3; i++) page.Files.Write(MoreAppsHandler.IconFileName(i), [1, 2, 3]);
        page.Start();

        Assert.Equal(replaces ? MoreAppsFixture.Descriptor(version) : old, File.ReadAllText(page.Files.PathOf(MoreAppsHandler.CacheFileName)!));
        var iconsLeft = Enumerable.Range(0, 3).Count(i => page.Files.Exists(MoreAppsHandler.IconFileName(i)));
        // A replaced cache loses all three old icons and then gains the one for the app now shown,
        // leaving 1. A refused version 0 leaves all 3, and no title is shown.
        Assert.Equal(replaces ? 1 : 3, iconsLeft);
        Assert.Equal(replaces, page.Shown is not null);
    }

    [Theory]
    [InlineData(true, 0.001f, 0.01f)]
    [InlineData(false, 1f, 1f)]
    public void A_tap_reports_the_app_opens_its_page_and_shows_another(bool inAppWindow, float timeScale, float timeScaleAfter)
    {
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1)).Start();
        page.Handler.UseInAppWindow = inAppWindow;
        // The app is taken before the tap, because the tap moves the page on to another one.
        var app = page.Handler._currentDesc!.Items[page.Handler.indexNumber];
        Time.TimeScale = timeScale;

        // getBtnAction returns the action for an id, and the second pair of parentheses runs it as
        // a button press would.
        page.Handler.getBtnAction(app.Id)();

        // With the in-app window a time scale of 0.001 is raised to 0.01; with the plain link a
        // scale of 1 stays as it was.
        Assert.Equal(timeScaleAfter, Time.TimeScale);
        Assert.Contains(new AnalyticsEvent(app.AppTitle, app.Id, 1), page.Analytics.Events);
        Assert.Equal(inAppWindow ? [app.Id] : [], page.Services.StorePage.Opened);
        Assert.Equal(inAppWindow ? [] : [MoreAppsFixture.Settings.MoreAppsLink], page.Services.Links.Opened);
        Assert.True(page.Host.Runtime.Log.Contains($"{app.AppTitle} just called recently  ------------ with id ={app.Id}"));
        // The scale is static, so it is put back to 1, both for the frames stepped next and for
        // the tests that run later.
        Time.TimeScale = 1;
        page.Settle();
        Assert.NotEqual(app.AppTitle, page.Shown);
    }

    /// <summary>
    /// The rows are cut-off JSON, a version given as text, a title given as a number and a missing
    /// Android list. The iOS list is absent from them too, but that is no fault: the "Solo"
    /// descriptor further down lacks it and is still shown.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "{\"Version\": 1, \"AppsList-Android\": [", "MoreAppsPage: Json parse error" },
        { "{\"Version\": \"one\", \"AppsList-Android\": []}", "MoreAppsPage: Json parse error" },
        { "{\"Version\": 1, \"AppsList-Android\": [{\"AppTitle\": 3, \"IconUrl\": \"x\", \"Id\": \"y\"}]}", "MoreAppsPage: Json parse error" },
        { "{\"Version\": 1}", "MoreAppsPage: Json parse error" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_malformed_descriptor_logs_the_two_lines_and_the_page_keeps_what_it_showed(string bad, string line)
    {
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1)).Start();
        var shown = page.Shown;
        page.Services.Http.Respond(MoreAppsFixture.DescriptorUrl, bad);

        page.Handler.checkForUpdates();
        page.Settle();

        // The whole error list is compared, so the start must have logged none, and the parser's
        // line has to come before the caller's.
        Assert.Equal([line, "MoreAppsPage: Error parsing downloaded descriptor file"], page.Errors);
        Assert.Equal(shown, page.Shown);
    }

    [Fact]
    public void Without_a_descriptor_a_refresh_logs_that_it_has_none_and_the_card_waits_out_of_sight()
    {
        using var page = new MoreAppsFixture();
        page.Services.Http.Fail(MoreAppsFixture.DescriptorUrl, "ConnectionError");
        page.Start();
        page.Refresh();
        // The card is the parent of the list's view, and it is the card that gets hidden, not the
        // list.
        var card = page.Handler.List!.View.SceneObject.Transform.Parent!.SceneObject;

        Assert.True(page.Host.Runtime.Log.Contains("MoreAppsPage: WWW error: ConnectionError"));
        Assert.Contains("MoreAppsPage: desciptor is NULL", page.Warnings);
        // A failed download is expected when offline, so it must not be logged at error level.
        Assert.Empty(page.Errors);
        Assert.Equal("MoreAppsPanel", card.Name);
        Assert.False(card.ActiveSelf);

        // The same page has to recover without a restart once a later check gets a good answer.
        page.Services.Http.Respond(MoreAppsFixture.DescriptorUrl, MoreAppsFixture.Descriptor(1));
        page.Handler.checkForUpdates();
        page.Settle();
        Assert.True(card.ActiveSelf);
        Assert.NotNull(page.Shown);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "MoreAppsPage: WWW error: InvalidUrl")]
    [InlineData("http://127.0.0.1/icon-not-png", "MoreAppsPage: Failded to load image")]
    [InlineData("http://127.0.0.1/icon-too-big", "MoreAppsPage: WWW error: ResponseTooLarge")]
    public void A_bad_icon_leaves_the_app_shown_without_its_picture(string iconUrl, string line)
    {
        var descriptor = """{"Version": 1, "AppsList-Android": [{"AppTitle": "Solo", "IconUrl": "ICON", "Id": "com.studio.solo"}]}""".Replace("ICON", iconUrl);
        using var page = new MoreAppsFixture(descriptor);
        page.Services.Http.Respond("http://127.0.0.1/icon-not-png", "<html>not a picture</html>");
        // One byte over the limit is the smallest body that must be refused.
        page.Services.Http.Respond("http://127.0.0.1/icon-too-big", new byte[MoreAppsHandler.IconOptions.MaxBytes + 1]);
        page.Start();

        Assert.Equal("Solo", page.Shown);
        Assert.True(page.Host.Runtime.Log.Contains(line));
        // The file address is turned down before any request is made, so the HTTP fake must not
        // have seen it.
        Assert.DoesNotContain(page.Services.Http.Requests, r => r.Url.StartsWith("file:"));
        Assert.Empty(page.Services.Images.Decoded);
    }

    [Fact]
    public void A_descriptor_over_its_size_limit_is_not_read()
    {
        // Trailing spaces keep the JSON valid, so its size, one byte over the limit, is the only
        // reason left to refuse it.
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1).PadRight((int)MoreAppsHandler.DescriptorOptions.MaxBytes + 1));
        page.Start();

        Assert.True(page.Host.Runtime.Log.Contains("MoreAppsPage: WWW error: ResponseTooLarge"));
        Assert.False(page.Files.Exists(MoreAppsHandler.CacheFileName));
    }

    [Fact]
    public void The_rotation_shows_the_next_app_after_31_seconds()
    {
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1)).Start();
        var first = BundleIdList.instance!.urls.Count;
        // At 30.5 seconds the next app must not have come yet; one more second passes the
        // 31-second mark.
        page.Host.StepSeconds(30.5f);
        Assert.Equal(first, BundleIdList.instance.urls.Count);
        page.Host.StepSeconds(1f);
        page.Settle();
        Assert.Equal(first + 1, BundleIdList.instance.urls.Count);
    }

    [Fact]
    public void A_scene_s_own_app_list_is_shown_with_tap_actions_and_then_dropped()
    {
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1)).Start();
        page.Handler.AddComponent<StaticAppItems>(s => s.items = [new(null, "Written One", "com.studio.one"), new(null, "Written Two", "com.studio.two")]);
        // The downloaded row is cleared and given a frame to go, so the count of two below covers
        // the written items alone.
        page.Handler.List!.Clear();
        page.Host.StepFrame();

        page.Handler.loadStaticItems();
        var rows = page.Handler.List.View.Content!.Transform.Children.Select(c => c.SceneObject).ToArray();
        Assert.Equal(2, rows.Length);
        // Pressing the second row shows that each button carries its own id and not that of the
        // first item.
        rows[1].GetComponent<Platform.UI.Button>()!.OnClick.Invoke();
        Assert.Equal(["com.studio.two"], page.Services.StorePage.Opened);
        // The removal is checked a little later, as it need not happen within the call that loads
        // the items.
        page.Host.StepSeconds(0.2f);
        Assert.Null(page.Handler.GetComponent<StaticAppItems>());
    }
}
