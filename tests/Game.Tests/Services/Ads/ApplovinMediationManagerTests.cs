/*
 * Exercises the mediation manager against the recording ad service: load retries, reward payment,
 * the app-open ad on return to the window, banner rotation and the state it reports. A test
 * finishes, fails or closes ads as the network would, steps the host clock, and then reads the
 * manager's fields, the log or the report. Tests that need cash or the game's own adverts use the
 * gameplay fixture, while the rest use the smaller ads fixture. Manager fields are filled in the
 * AddComponent callback, and a frame is stepped before any ad is finished.
 */
using Chairside.Game.Content;
using Chairside.Game.Modules;
using Chairside.Game.Scenes;
using Chairside.Game.Services.Ads;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Services;

namespace Chairside.Game.Tests.Services.Ads;

public class ApplovinMediationManagerTests
{
    /// <summary>
    /// The wait doubles with each failure in a row, 2, 4, 8 and so on, and is held at 64 from the
    /// sixth failure onwards.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, AdsFixture.Interstitial, "Interstitial failed to load with error code: NoFill")]
    [InlineData(AdFormat.Rewarded, AdsFixture.Rewarded, "Rewarded ad failed to load with error code: NoFill")]
    public void Failed_loads_are_retried_after_2_4_8_16_32_64_and_64_seconds_and_a_success_starts_again_at_2(AdFormat format, string unit, string logText)
    {
        using var ads = new AdsFixture();
        // The manager made this first load itself when it started, so the counts below are
        // compared with the count before each failure.
        Assert.Equal(1, ads.LoadsOf(format));

        void FailAndWait(float expectedDelay)
        {
            var loads = ads.LoadsOf(format);
            ads.Sdk.FailLoad(format, unit, "NoFill");
            Assert.Equal($"Load failed: NoFill\nRetrying in {expectedDelay}s...",
                format == AdFormat.Interstitial ? ads.Manager.interstitialStatusText : ads.Manager.rewardedStatusText);
            // Stopping 0.1 seconds short and then stepping 0.2 brackets the delay: for 2 seconds
            // there is no new load at 1.9 and exactly one more at 2.1.
            ads.Host.StepSeconds(expectedDelay - 0.1f);
            Assert.Equal(loads, ads.LoadsOf(format));
            ads.Host.StepSeconds(0.2f);
            Assert.Equal(loads + 1, ads.LoadsOf(format));
        }

        foreach (var delay in new[] { 2f, 4, 8, 16, 32, 64, 64 }) FailAndWait(delay);
        // Only one of the two formats fails in each case and the other counter stays at 0, so the
        // sum serves both cases. The counter reaches 7 although the delay stopped growing at the
        // sixth failure.
        Assert.Equal(7, ads.Manager.interstitialRetryAttempt + ads.Manager.rewardedRetryAttempt);
        Assert.Equal(7, ads.Log.Count(l => l == logText));

        ads.Sdk.FinishLoad(format, unit);
        // A wait of 2 seconds here shows that the finished load cleared the attempt counter;
        // without that it would be 64 again.
        FailAndWait(2);
    }

    /// <summary>
    /// With RewardValue at 100 and 40 in hand, the balance ends at 140 for the menu reward, 240 for
    /// the doubled level reward and 40 for a level skip, which credits no cash.
    /// </summary>
    [Theory]
    [InlineData(RewardedAdPayout.MenuReward, 100)]
    [InlineData(RewardedAdPayout.DoubledLevelReward, 200)]
    [InlineData(RewardedAdPayout.LevelSkip, 0)]
    public void A_watched_rewarded_ad_pays_by_the_stored_reward_state(int rewardState, int credited)
    {
        using var game = new GameplayFixture();
        var manager = new SceneObject("Ads").AddComponent<ApplovinMediationManager>(m =>
        {
            m.RewardedAdUnitId_Android = AdsFixture.Rewarded;
            m.RewardValue = 100;
        });
        game.Host.StepFrame();
        StoreFileSystem.Cash = 40;
        // The payout depends on this stored state, so it has to be in place before the reward is
        // granted.
        StoreFileSystem.RewardState = rewardState;
        game.Services.Ads.FinishLoad(AdFormat.Rewarded, AdsFixture.Rewarded);

        AddsCalling.ShowReward();
        // The amount of 1 sent by the service does not set the payment; RewardValue and the stored
        // state do.
        game.Services.Ads.GrantReward(AdFormat.Rewarded, AdsFixture.Rewarded, new AdReward("cash", 1));
        game.Services.Ads.Close(AdFormat.Rewarded, AdsFixture.Rewarded);

        Assert.Equal(40 + credited, StoreFileSystem.Cash);
        Assert.Equal(1, manager.ShownCount(AdFormat.Rewarded));
        Assert.Contains(game.Host.Runtime.Log.Lines, l => l.Text == "Rewarded ad received reward");
    }

    [Fact]
    public void With_ads_off_a_reward_is_paid_without_an_ad_and_nothing_else_appears()
    {
        using var game = new GameplayFixture();
        // Switched off before the manager starts, so the service is never initialised in this
        // test.
        AdsSwitch.Set(false);
        new SceneObject("Ads").AddComponent<ApplovinMediationManager>(m =>
        {
            m.InterstitialAdUnitId_Android = AdsFixture.Interstitial;
            m.RewardedAdUnitId_Android = AdsFixture.Rewarded;
            m.RewardValue = 100;
        });
        game.Host.StepFrame();
        StoreFileSystem.Cash = 40;
        StoreFileSystem.RewardState = RewardedAdPayout.DoubledLevelReward;

        AddsCalling.ShowReward();
        AddsCalling.showAds();

        // The doubled reward is paid straight from ShowReward: 40 + 2 × 100 = 240.
        Assert.Equal(240, StoreFileSystem.Cash);
        Assert.False(game.Services.Ads.IsInitialized);
        Assert.Empty(game.Services.Ads.Shows);
        Assert.False(game.InHouseAdvert.ActiveSelf);
    }

    [Fact]
    public void The_report_says_what_the_full_screen_and_medium_rectangle_slots_show_now()
    {
        using var ads = new AdsFixture();
        // The fixture's scene holds only the mediation manager, so the in-house adverts that the
        // later steps fall back on are built here.
        SceneContext.Build(new InHouseAdsInstaller());
        (string, string) Slots()
        {
            // The report is collected anew on each call, so each assertion sees the slots as they
            // are at that moment.
            var state = ads.Host.Runtime.GetSystem<ReportState>().Collect();
            return ((string)state["ads.fullScreen"], (string)state["ads.mrec"]);
        }
        Assert.Equal(("none", "none"), Slots());

        ads.Sdk.FinishLoad(AdFormat.Interstitial, AdsFixture.Interstitial);
        AddsCalling.showAds();
        Assert.Equal(("Interstitial", "none"), Slots());
        ads.Sdk.Close(AdFormat.Interstitial, AdsFixture.Interstitial);
        Assert.Equal(("none", "none"), Slots());
        // The one loaded interstitial has been used and no other has finished loading, so the
        // in-house advert takes the slot.
        AddsCalling.showAds();
        Assert.Equal(("in-house", "none"), Slots());

        // The plugin type is still its default here, which sends the request to the service's own
        // medium rectangle.
        InHouseMrectMangment.Instance!.MRcetState(true);
        Assert.Equal(("in-house", "sample"), Slots());
        InHouseMrectMangment.Instance.typeOfPlugin = PluginType.InronsourceSource;
        InHouseMrectMangment.Instance.MRcetState(true);
        Assert.Equal(("in-house", "in-house"), Slots());
        InHouseMrectMangment.Instance.MRcetState(false);
        Assert.Equal(("in-house", "none"), Slots());
    }

    /// <summary>
    /// Closing a full-screen ad also brings the player back to the game, so an app-open ad straight
    /// afterwards would put two ads in a row. The manager holds a flag, logged as "ad on front",
    /// that blocks it for a short while.
    /// </summary>
    [Fact]
    public void Returning_to_the_window_shows_the_app_open_ad_unless_a_full_screen_ad_just_closed()
    {
        using var ads = new AdsFixture();
        ads.Sdk.FinishLoad(AdFormat.AppOpen, AdsFixture.Shared);
        ads.Sdk.FinishLoad(AdFormat.Interstitial, AdsFixture.Interstitial);
        ads.Manager.ShowInterstitial();
        ads.Sdk.Close(AdFormat.Interstitial, AdsFixture.Interstitial);

        ads.Host.Runtime.NotifyApplicationPause(false);
        Assert.False(ads.Sdk.IsOnScreen(AdFormat.AppOpen, AdsFixture.Shared));
        Assert.Contains("pause status -------------False -------------- ad on front True", ads.Log);

        // By 1.1 seconds after the close the flag has dropped, and the next return to the window
        // may show the ad.
        ads.Host.StepSeconds(1.1f);
        ads.Host.Runtime.NotifyApplicationPause(true);
        ads.Host.Runtime.NotifyApplicationPause(false);
        Assert.True(ads.Sdk.IsOnScreen(AdFormat.AppOpen, AdsFixture.Shared));
        Assert.Contains("pause status -------------True -------------- ad on front False", ads.Log);
    }

    [Fact]
    public void The_medium_rectangle_and_the_app_open_ad_on_one_unit_do_not_touch_each_other()
    {
        using var ads = new AdsFixture();
        ads.Sdk.FinishLoad(AdFormat.MediumRectangle, AdsFixture.Shared);
        // Both formats use the same unit id, so readiness has to be kept by format as well;
        // finishing one load must not mark the other as ready.
        Assert.False(ads.Sdk.IsReady(AdFormat.AppOpen, AdsFixture.Shared));

        ads.Sdk.FinishLoad(AdFormat.AppOpen, AdsFixture.Shared);
        ads.Manager.MrectBannerState(true);
        Assert.True(ads.Sdk.Views[(AdFormat.MediumRectangle, AdsFixture.Shared)].Visible);
        Assert.True(ads.Sdk.IsReady(AdFormat.AppOpen, AdsFixture.Shared));
        Assert.Contains("MRec ad loaded", ads.Log);
    }

    [Fact]
    public void The_banner_slot_alternates_with_an_in_house_banner_and_a_failure_leaves_it_to_the_in_house_rotation()
    {
        SceneObject? inHouse = null;
        using var ads = new AdsFixture(m =>
        {
            inHouse = new SceneObject("Ban");
            inHouse.SetActive(false);
            m.InhouseBans = [inHouse];
        });
        string Slot() => (string)ads.Host.Runtime.GetSystem<ReportState>().Collect()["ads.banner"];
        ads.Sdk.FinishLoad(AdFormat.Banner, AdsFixture.Banner);
        Assert.Equal("sample", Slot());

        // The extra 0.1 carries over to the later 30-second steps, so each of them also ends just
        // after a turn, at 60.1 and 90.1 seconds.
        ads.Host.StepSeconds(30.1f);
        Assert.True(inHouse!.ActiveSelf);
        Assert.False(ads.Sdk.Views[(AdFormat.Banner, AdsFixture.Banner)].Visible);
        Assert.Equal("in-house", Slot());
        ads.Host.StepSeconds(30);
        Assert.Equal("sample", Slot());
        Assert.Equal(["which banner --------------True", "which banner --------------False"], ads.Log.Where(l => l.StartsWith("which banner", StringComparison.Ordinal)));

        // After a failure the service's banner no longer takes turns, even though a later load
        // succeeds. The in-house banner is up at the next turn and the "which banner" line is not
        // logged a third time.
        ads.Sdk.FailLoad(AdFormat.Banner, AdsFixture.Banner, "NoFill");
        ads.Sdk.FinishLoad(AdFormat.Banner, AdsFixture.Banner);
        ads.Host.StepSeconds(30);
        Assert.True(inHouse.ActiveSelf);
        Assert.Equal(2, ads.Log.Count(l => l.StartsWith("which banner", StringComparison.Ordinal)));
        Assert.Contains("Banner ad failed to load with error code: NoFill", ads.Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_installed_manager_covers_the_game_while_an_app_open_ad_shows_when_its_loading_panel_is_on(bool panelOn)
    {
        // The host is put together by hand because here AdsInstaller creates the manager from
        // AdMediation.Settings, which has to be assigned before the scene starts.
        using var host = new HeadlessHost();
        var sdk = RecordingServices.Install(host.Runtime).Ads;
        var settings = AdSettings.Load(ContentSettings.DefaultPath, [GameScenes.Gameplay]) with { UseOpenAdsLoadingPanel = panelOn };
        AdMediation.Settings = settings;
        host.Register("Ads", 0, () => SceneContext.Build(new AdsInstaller()));
        host.Start("Ads");
        host.StepFrame();
        var unit = settings.Units[AdFormat.AppOpen].UnitId;
        var panel = ApplovinMediationManager.Instance!.LoadingPanelOpenAds!;

        sdk.FinishLoad(AdFormat.AppOpen, unit);
        ApplovinMediationManager.Instance.ShowAdIfReady();
        Assert.True(sdk.IsOnScreen(AdFormat.AppOpen, unit));
        Assert.Equal(panelOn, panel.ActiveInHierarchy);

        sdk.Close(AdFormat.AppOpen, unit);
        // The panel has to be gone after the close in both cases, or it would go on covering the
        // game.
        Assert.False(panel.ActiveInHierarchy);
    }
}
