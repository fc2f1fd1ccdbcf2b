using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Platform.Core;

namespace Chairside.Game.Economy;

/// <summary>Credits cash to the stored balance: the level reward on completion, and doubled advertisement rewards.</summary>
public class SaveManager : Component
{
    static readonly RunStatic<SaveManager?> instance = new();

    public static SaveManager? Instance { get => instance.Value; set => instance.Value = value; }

    /// <summary>The amount of the last level credit; the salon's finish step adds it to the shop total.</summary>
    public int Cash;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    /// <summary>Credits the active level's reward; linked to the hub's completion event, so it runs once per completion.</summary>
    public void AdLevelCash()
    {
        var levels = GameManager.Required.levelManager;
        var reward = levels.objectives[levels.currentActiveLevel]!.onCompleteCash;
        StoreFileSystem.Cash = reward;
        Cash = reward;
        GameManager.Required.uIManager.CashUpdate();
    }

    public void AdCash(int amount)
    {
        StoreFileSystem.Cash = amount;
        CashLabels.Refresh();
    }
}
