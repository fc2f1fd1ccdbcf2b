using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;

namespace Chairside.Game.Tests.Services;

public class AddsCallingTests
{
    [Fact]
    public void With_the_sdk_switched_off_every_request_is_ignored_the_in_house_fallback_included()
    {
        using var game = new GameplayFixture();
        var ads = game.UseAds();
        ads.InitSdk = false;

        AddsCalling.showAds();
        AddsCalling.ShowReward();
        AddsCalling.BannerState(true);
        AddsCalling.MRectBanner(true);

        Assert.Empty(ads.Calls);
        Assert.False(game.InHouseAdvert.ActiveSelf);
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_is_replaced_by_the_in_house_advertisement()
    {
        using var game = new GameplayFixture();
        game.UseAds();

        AddsCalling.showAds();

        Assert.True(game.InHouseAdvert.ActiveSelf);
        Assert.True(game.InHouseAdvertPiece.ActiveSelf);
    }

    /// <summary>
    /// The rewarded ad is asked for first and the interstitial only if that is not ready. Timed ads
    /// are stopped just before either one is shown.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { "rewarded ready?", "stop timed", "rewarded" })]
    [InlineData(false, true, new[] { "rewarded ready?", "ready?", "stop timed", "interstitial" })]
    public void A_reward_request_shows_the_rewarded_ad_or_else_an_interstitial_and_keeps_the_reward_purpose(
        bool rewardedReady, bool interstitialReady, string[] expected)
    {
        using var game = new GameplayFixture();
        var ads = game.UseAds();
        ads.useTimeBaseAds = true;
        ads.RewardedReady = rewardedReady;
        ads.InterstitialReady = interstitialReady;

        game.Scene.Hub.SkR();

        Assert.Equal(expected, ads.Calls);
        // The reward purpose must be the same after either ad, so the player's reward does not
        // depend on which one was ready.
        Assert.Equal(3, StoreFileSystem.RewardState);
    }

    public static TheoryData<Action, string> FailingRequests => new()
    {
        { AddsCalling.showAds, "Ads Error" },
        { AddsCalling.ShowReward, "Ads Error" },
        { () => AddsCalling.BannerState(true), "Ads Error Banner" },
        { () => AddsCalling.MRectBanner(false), "Ads Error MRect" },
    };

    [Theory]
    [MemberData(nameof(FailingRequests))]
    public void A_failing_sdk_is_logged_and_never_reaches_the_caller(Action request, string logText)
    {
        using var game = new GameplayFixture();
        game.UseAds().Throws = true;

        // Called with no catch around it, so an exception that got out of AddsCalling would fail
        // the test before the log is checked.
        request();

        Assert.Contains(game.Host.Runtime.Log.Lines, l => l.Text == logText);
    }
}
