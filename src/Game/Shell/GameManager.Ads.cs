/*
 * Asks AddsCalling for plain or rewarded advertisements and logs an exception instead of passing
 * it on, so a failed call does not interrupt the button press or hub event behind it.
 */
using Chairside.Game.Services;
using Chairside.Platform.Diagnostics;

namespace Chairside.Game.Shell;

public partial class GameManager
{
    public void showA()
    {
        try
        {
            AddsCalling.showAds();
        }
        catch (Exception)
        {
            Log.Info("exception in show ads");
        }
    }

    public void showA(bool state)
    {
        // Linked to AfterPause: pausing (true) asks for an advertisement, resuming (false) does
        // not.
        if (state) showA();
    }

    public void showRA()
    {
        try
        {
            AddsCalling.ShowReward();
        }
        catch (Exception)
        {
            Log.Info("exception in S Ads");
        }
    }

    public void TwoXRewardAds() => RequestReward(2);

    public void SkR() => RequestReward(3);

    public void SR() => RequestReward(1);

    /// <summary>The mediation manager reads the stored purpose when the advertisement pays out.</summary>
    void RequestReward(int rewardState)
    {
        // Stored before the showing, or a payout could read the previous request's number.
        StoreFileSystem.RewardState = rewardState;
        showRA();
    }
}
