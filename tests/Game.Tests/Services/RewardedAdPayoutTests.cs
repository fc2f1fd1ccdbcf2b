/*
 * Pays out a rewarded ad in a running gameplay scene and checks the promised amount, the stored
 * cash and the cash label against each other.
 */
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;

namespace Chairside.Game.Tests.Services;

public class RewardedAdPayoutTests
{
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(3, 0)]
    [InlineData(0, 0)]
    public void A_watched_reward_pays_what_the_ad_promised_for_the_purpose_stored_before_it_was_requested_and_the_cash_label_follows(int rewardState, int credited)
    {
        using var game = new GameplayFixture();
        StoreFileSystem.Cash = 40;
        game.Scene.Ui.CashUpdate();
        StoreFileSystem.RewardState = rewardState;
        // Asked before paying, so it is the promise as it stood beforehand.
        var promised = RewardedAdPayout.Amount(100);

        RewardedAdPayout.Pay(100);

        Assert.Equal(credited, promised);
        // With state 2 the 100 becomes 200, so 40 grows to 240 and the label reads "$240"; states
        // 3 and 0 leave "$40".
        Assert.Equal(40 + credited, StoreFileSystem.Cash);
        Assert.Equal("$" + (40 + credited), game.Scene.CashLabel.Text);
    }
}
