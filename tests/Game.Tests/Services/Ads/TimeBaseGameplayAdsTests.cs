/*
 * Covers the timed gameplay ad: 120 quiet seconds, a five-second countdown, then a request for an
 * interstitial. The tests check the countdown's wording, the full cycle, the restart after a
 * full-screen ad ends, and the rule that only listed scenes run the timer. They step the host
 * clock and watch whether the countdown plate is active.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Services.Ads;
using Chairside.Game.Tests.Fixtures;
using Chairside.Game.Services;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Services.Ads;

public class TimeBaseGameplayAdsTests
{
    /// <summary>
    /// A half goes to the even neighbour, so 2.5 reads 2 and 3.5 reads 4; rounding halves upwards
    /// would give 3 for the first.
    /// </summary>
    [Theory]
    [InlineData(5f, "Ad Arrives In '\n'5 S")]
    [InlineData(2.5f, "Ad Arrives In '\n'2 S")]
    [InlineData(3.5f, "Ad Arrives In '\n'4 S")]
    [InlineData(0.4f, "Ad Arrives In '\n'0 S")]
    public void The_countdown_reads_the_nearest_whole_second_a_half_going_to_the_even_one(float remaining, string expected) =>
        Assert.Equal(expected, TimeBaseGameplayAds.CountdownText(remaining));

    [Fact]
    public void After_the_quiet_time_the_countdown_shows_five_seconds_then_hides_and_the_interstitial_is_shown_once_ready()
    {
        using var game = new GameplayFixture();
        var ads = game.UseAds();
        var timed = game.Scene.Context.Get<TimeBaseGameplayAds>();
        var plate = timed.adsCalInfoObject!;
        var label = plate.Transform.GetChild(0).SceneObject.GetComponent<TextLabel>()!;
        timed.StartTimeAds();

        game.Host.StepSeconds(119.9f);
        Assert.False(plate.ActiveSelf);
        var seen = new List<string>();
        // Watches frame by frame for at most six seconds at 60 frames a second, and stops once the
        // service is asked whether an interstitial is ready, which marks the end of the countdown.
        for (var i = 0; i < 60 * 6 && !ads.Calls.Contains("ready?"); i++)
        {
            game.Host.StepFrame();
            if (plate.ActiveSelf && !seen.Contains(label.Text)) seen.Add(label.Text);
        }

        // Splitting "Ad Arrives In '\n'5 S" at the quotes leaves "5 S" as the third part. Six
        // values appear in five seconds because the last half second rounds to 0.
        Assert.Equal(["5", "4", "3", "2", "1", "0"], seen.Select(t => t.Split('\'')[2].Replace(" S", "", StringComparison.Ordinal)));
        Assert.False(plate.ActiveSelf);
        Assert.DoesNotContain("interstitial", ads.Calls);

        ads.InterstitialReady = true;
        timed.StartTimeAds();
        // 120 quiet seconds and 5 of countdown, with one to spare for the ad to be shown.
        game.Host.StepSeconds(126);
        Assert.Single(ads.Calls, "interstitial");
    }

    [Theory]
    [InlineData("interstitial closed", "----------- in the dismiss event")]
    [InlineData("rewarded closed", null)]
    [InlineData("interstitial failed to display", "time base called right ------------------------------------------------------------------")]
    [InlineData("app-open closed", null)]
    public void A_full_screen_ad_stops_the_timer_and_its_end_in_a_listed_scene_starts_it_over(string end, string? logged)
    {
        SceneObject plate = null!;
        using var ads = new AdsFixture(m =>
        {
            m.useTimeBaseAds = true;
            // "Ads" is the name of the fixture's own scene; the timer starts over only if the
            // current scene is listed.
            m.ScenesThatShowTimeBaseAds = ["Ads"];
            plate = new SceneObject("Countdown");
            m.timeBaseGameplayAds = new SceneObject("Timed").AddComponent<TimeBaseGameplayAds>(t => t.adsCalInfoObject = plate);
        });
        ads.Manager.timeBaseGameplayAds!.StartTimeAds();
        ads.Host.StepSeconds(120.1f);
        Assert.True(plate.ActiveSelf);

        var (format, unit) = end switch
        {
            "rewarded closed" => (AdFormat.Rewarded, AdsFixture.Rewarded),
            "app-open closed" => (AdFormat.AppOpen, AdsFixture.Shared),
            _ => (AdFormat.Interstitial, AdsFixture.Interstitial),
        };
        // Nothing has been loaded, so showing the ad directly makes it fail to display, and that
        // failure has to restart the timer just as a close does.
        if (end == "interstitial failed to display") ads.Sdk.Show(format, unit);
        else
        {
            ads.Sdk.FinishLoad(format, unit);
            if (format == AdFormat.Interstitial) AddsCalling.showAds();
            else if (format == AdFormat.Rewarded) AddsCalling.ShowReward();
            else ads.Manager.ShowAdIfReady();
            Assert.False(plate.ActiveSelf);
            ads.Sdk.Close(format, unit);
        }
        // Counted from the ad's end, this lands just inside a new countdown, so the timer must
        // have begun again from zero.
        ads.Host.StepSeconds(120.1f);

        Assert.True(plate.ActiveSelf);
        if (logged is not null) Assert.Contains(logged, ads.Log);
    }

    [Theory]
    [InlineData(new[] { "Gameplay" }, true)]
    [InlineData(new string[0], false)]
    public void A_gameplay_scene_runs_the_timer_from_its_start_only_when_listed(string[] scenes, bool runs)
    {
        using var game = new GameplayFixture();
        new SceneObject("Ads").AddComponent<ApplovinMediationManager>(m =>
        {
            m.useTimeBaseAds = true;
            m.ScenesThatShowTimeBaseAds = [.. scenes];
        });
        game.Host.StepFrame();
        // The manager is created first and gameplay is then loaded again, because the scene list
        // is consulted when a gameplay scene starts.
        SceneManager.LoadScene(GameScenes.Gameplay);
        game.StepUntilReloaded();

        game.Host.StepSeconds(121);
        // The scene is read again here, since the reload has replaced the earlier one.
        Assert.Equal(runs, game.Scene.Context.Get<TimeBaseGameplayAds>().adsCalInfoObject!.ActiveSelf);
    }
}
