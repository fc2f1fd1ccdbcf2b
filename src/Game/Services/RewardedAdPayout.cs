using Chairside.Game.Economy;
using Chairside.Game.Menus;
using Chairside.Game.Shell;

namespace Chairside.Game.Services;

/// <summary>Pays a watched rewarded advertisement for the purpose stored before it was requested.</summary>
public static class RewardedAdPayout
{
    public const int MenuReward = 1;
    public const int DoubledLevelReward = 2;
    public const int LevelSkip = 3;

    public static void Pay(int rewardValue)
    {
        switch (StoreFileSystem.RewardState)
        {
            case MenuReward when Platform.Core.Component.IsLive(Menu.Instance):
                Menu.Instance!.AdCash(rewardValue);
                break;
            case MenuReward:
                // Away from the menu its cash operation is not there; the reward goes to the stored balance all the same.
                StoreFileSystem.Cash = rewardValue;
                if (Platform.Core.Component.IsLive(GameManager.gmInstance)) GameManager.gmInstance!.uIManager.CashUpdate();
                break;
            case DoubledLevelReward:
                SaveManager.Instance!.AdCash(Amount(rewardValue));
                break;
        }
    }

    /// <summary>The cash <see cref="Pay"/> gives for the stored purpose, for an advertisement to promise before it plays; 0 for one that pays no cash.</summary>
    public static int Amount(int rewardValue) => StoreFileSystem.RewardState switch
    {
        MenuReward => rewardValue,
        DoubledLevelReward => 2 * rewardValue,
        _ => 0,
    };
}
