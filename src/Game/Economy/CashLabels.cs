using Chairside.Game.Menus;
using Chairside.Game.Shell;
using Chairside.Platform.Core;

namespace Chairside.Game.Economy;

/// <summary>
/// Brings every cash label on screen up to the stored balance after it changes. Only the labels of screens that
/// are loaded are touched: a purchase in the gameplay scene has no main menu to tell, and the menu has no hub.
/// </summary>
public static class CashLabels
{
    public static void Refresh()
    {
        if (Component.IsLive(GameManager.gmInstance)) GameManager.gmInstance!.uIManager.CashUpdate();
        if (Component.IsLive(Menu.Instance)) Menu.Instance!.UpdateCash();
    }
}
