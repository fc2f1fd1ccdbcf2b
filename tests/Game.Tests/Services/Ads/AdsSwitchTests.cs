/*
 * Proves that the ads switch governs each way an ad can reach the screen, and that it takes effect
 * while the game runs. Tests set the switch, call StartManager to put a manager into the running
 * gameplay scene, and then trigger ads through AddsCalling, the host clock or pause notices. What
 * is visible is read back from the recording provider and from the game's own ad objects. The
 * order matters: the switch has to be set before StartManager if the service is to stay
 * uninitialised.
 */
using Chairside.Game.Content;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Services.Ads;

/// <summary>The gameplay scene with a real mediation manager over the recording service, every ad but the interstitial loaded.</summary>
public sealed class AdsSwitchTests : IDisposable
{
    readonly GameplayFixture game = new();
    ApplovinMediationManager manager = null!;

    RecordingAdsProvider Sdk => game.Services.Ads;

    /// <summary>
    /// Looked up on each use, because reloading gameplay replaces the scene and a stored object
    /// would belong to the old one.
    /// </summary>
    SceneObject Countdown => game.Scene.Context.Get<TimeBaseGameplayAds>().adsCalInfoObject!;

    InHouseMrectMangment InHouseMrec => game.Scene.Context.Get<InHouseMrectMangment>();

    SceneObject InHouseBanner => game.Scene.Context.Get<InHouseAds>().Banner;

    void StartManager()
    {
        manager = new SceneObject("Ads").AddComponent<ApplovinMediationManager>(m =>
        {
            m.InterstitialAdUnitId_Android = AdsFixture.Interstitial;
            m.RewardedAdUnitId_Android = AdsFixture.Rewarded;
            m.BannerAdUnitId_Android = AdsFixture.Banner;
            m.MRecAdUnitId_Android = m.AppOpenAdUnitId_Android = AdsFixture.Shared;
            m.useTimeBaseAds = true;
            m.timeBaseGameplayAds = game.Scene.Context.Get<TimeBaseGameplayAds>();
            m.InhouseBans = [InHouseBanner];
        });
        game.Host.StepFrame();
        // With ads off the service has not been initialised, so there are no loads to finish; a
        // test that switches ads on later has to finish them itself.
        if (Sdk.IsInitialized) LoadAllButTheInterstitial();
    }

    /// <summary>
    /// The interstitial is left out so that showAds falls back to the in-house advert, which is a
    /// separate entry to test.
    /// </summary>
    void LoadAllButTheInterstitial()
    {
        Sdk.FinishLoad(AdFormat.Rewarded, AdsFixture.Rewarded);
        Sdk.FinishLoad(AdFormat.Banner, AdsFixture.Banner);
        Sdk.FinishLoad(AdFormat.MediumRectangle, AdsFixture.Shared);
        Sdk.FinishLoad(AdFormat.AppOpen, AdsFixture.Shared);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A view that was never created has no entry and counts as hidden.
    /// </summary>
    bool Visible(AdFormat format, string unit) => Sdk.Views.TryGetValue((format, unit), out var view) && view.Visible;

    /// <summary>Any advertisement at all that a player could see: the service's, the game's own, or the timed one's countdown.</summary>
    bool AnyAdOnScreen() =>
        Sdk.Views.Values.Any(v => v.Visible)
        || Enum.GetValues<AdFormat>().Any(f => Sdk.IsOnScreen(f, f switch
        {
            AdFormat.Interstitial => AdsFixture.Interstitial,
            AdFormat.Rewarded => AdsFixture.Rewarded,
            _ => AdsFixture.Shared,
        }))
        || game.InHouseAdvert.ActiveSelf || InHouseBanner.ActiveSelf || InHouseMrec.SideBig!.ActiveSelf || Countdown.ActiveSelf;

    /// <summary>
    /// The timed ad starts with a gameplay scene, and the fixture's first scene began before the
    /// manager existed, so the scene has to start again.
    /// </summary>
    void ReloadGameplay()
    {
        SceneManager.LoadScene(GameScenes.Gameplay);
        game.StepUntilReloaded();
    }

    /// <summary>
    /// These names have to match the arms of Entry. "banner turn" has no arm of its own and takes
    /// the default one, which waits 30.1 seconds, just past the 30-second banner turn.
    /// </summary>
    static readonly string[] Entries = ["interstitial", "in-house interstitial", "rewarded", "banner", "mrec", "app-open", "in-house mrec", "timed", "banner turn"];

    public static TheoryData<string, bool> EntryPoints
    {
        get
        {
            var rows = new TheoryData<string, bool>();
            // Nine entries, each with ads on and off, give 18 cases.
            foreach (var entry in Entries)
            {
                rows.Add(entry, true);
                rows.Add(entry, false);
            }
            return rows;
        }
    }

    /// <summary>Each way an advertisement reaches the screen, and what it shows there when ads are on.</summary>
    (Action Ask, Func<bool> Shown) Entry(string name) => name switch
    {
        "interstitial" => (() =>
        {
            // Once this load finishes, showAds has a mediated ad to show and does not use the
            // in-house one.
            Sdk.FinishLoad(AdFormat.Interstitial, AdsFixture.Interstitial);
            AddsCalling.showAds();
        }, () => Sdk.IsOnScreen(AdFormat.Interstitial, AdsFixture.Interstitial)),
        "in-house interstitial" => (AddsCalling.showAds, () => game.InHouseAdvert.ActiveSelf),
        "rewarded" => (AddsCalling.ShowReward, () => Sdk.IsOnScreen(AdFormat.Rewarded, AdsFixture.Rewarded)),
        "banner" => (() =>
        {
            // Hiding the banner first means that its being visible afterwards comes from the
            // second call.
            AddsCalling.BannerState(false);
            AddsCalling.BannerState(true);
        }, () => Visible(AdFormat.Banner, AdsFixture.Banner)),
        "mrec" => (() => AddsCalling.MRectBanner(true), () => Visible(AdFormat.MediumRectangle, AdsFixture.Shared)),
        "app-open" => (() =>
        {
            game.Host.Runtime.NotifyApplicationPause(true);
            game.Host.Runtime.NotifyApplicationPause(false);
        }, () => Sdk.IsOnScreen(AdFormat.AppOpen, AdsFixture.Shared)),
        "in-house mrec" => (() =>
        {
            // With this plugin type the manager shows the game's own card instead of asking the
            // service for a medium rectangle.
            InHouseMrec.typeOfPlugin = PluginType.InronsourceSource;
            InHouseMrec.MRcetState(true);
        }, () => InHouseMrec.SideBig!.ActiveSelf),
        "timed" => (() =>
        {
            ReloadGameplay();
            // The countdown is up from 120 to 125 seconds, so 121 falls inside it.
            game.Host.StepSeconds(121);
        }, () => Countdown.ActiveSelf),
        _ => (() => game.Host.StepSeconds(30.1f), () => InHouseBanner.ActiveSelf),
    };

    [Theory]
    [MemberData(nameof(EntryPoints))]
    public void With_ads_off_no_entry_point_puts_an_ad_on_the_screen_while_with_them_on_each_does(string entry, bool adsOn)
    {
        if (!adsOn) AdsSwitch.Set(false);
        StartManager();
        var (ask, shown) = Entry(entry);
        ask();
        Assert.Equal(adsOn, shown());
        // The entry's own check looks at one ad only; this one also catches a different ad
        // appearing in its place.
        if (!adsOn) Assert.False(AnyAdOnScreen());
    }

    [Fact]
    public void Switching_ads_off_clears_the_screen_and_stops_the_timer_at_once_and_switching_back_brings_the_banner_and_the_asked_for_mrec()
    {
        AdsSwitch.Set(false);
        StartManager();
        Assert.False(Sdk.IsInitialized);
        AdsSwitch.Set(true);
        Assert.True(Sdk.IsInitialized);
        // StartManager skipped these loads because the service was not yet initialised at that
        // point.
        LoadAllButTheInterstitial();
        AddsCalling.MRectBanner(true);
        manager.timeBaseGameplayAds!.StartTimeAds();
        // This also spans four banner turns, at 30, 60, 90 and 120 seconds. An even number hands
        // the slot back to the service's banner, which is why it is visible at 121.
        game.Host.StepSeconds(121);
        Assert.True(Visible(AdFormat.Banner, AdsFixture.Banner) && Visible(AdFormat.MediumRectangle, AdsFixture.Shared) && Countdown.ActiveSelf);

        AdsSwitch.Set(false);
        Assert.False(AnyAdOnScreen());
        // A load that finishes while ads are off must show nothing, and 40 seconds is long enough
        // for a 30-second banner turn to have come round.
        Sdk.FinishLoad(AdFormat.Interstitial, AdsFixture.Interstitial);
        game.Host.StepSeconds(40);
        Assert.False(AnyAdOnScreen());

        AdsSwitch.Set(true);
        Assert.True(Visible(AdFormat.Banner, AdsFixture.Banner));
        Assert.True(Visible(AdFormat.MediumRectangle, AdsFixture.Shared));
        Assert.False(Countdown.ActiveSelf);
        // The countdown needs the full quiet time again, so the timer starts from zero when ads
        // come back rather than resuming.
        game.Host.StepSeconds(121);
        Assert.True(Countdown.ActiveSelf);
    }

    /// <summary>
    /// Until Set is called, IsOn follows AdsOn from the settings; after that the player's choice
    /// wins, in whichever direction it differs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Until_the_player_chooses_the_settings_file_decides(bool shipped)
    {
        AdMediation.Settings = AdSettings.Load(ContentSettings.DefaultPath, [GameScenes.Gameplay]) with { AdsOn = shipped };
        Assert.Equal(shipped, AdsSwitch.IsOn);
        AdsSwitch.Set(!shipped);
        Assert.Equal(!shipped, AdsSwitch.IsOn);
    }
}
