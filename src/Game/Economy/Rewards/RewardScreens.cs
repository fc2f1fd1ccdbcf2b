namespace Chairside.Game.Economy.Rewards;

/// <summary>What the rewards module adds to a scene: its two countdowns and its two screens, for the menu's buttons.</summary>
public sealed record RewardScreens(DailyReward DailyReward, TimeController TimeController, DailyRewardScreen Ladder, SpinScreen Spin)
{
    public void OpenDailyReward() => Ladder.Root.SceneObject.SetActive(true);

    public void OpenSpin() => Spin.Root.SceneObject.SetActive(true);
}
