using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Shell.Sound;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// The daily-reward ladder and the wheel over the main menu: the menu's two buttons open them, Escape closes them
/// before it would leave the menu, their cash goes through the menu's balance, and their treasure moments and the
/// wheel's pegs sound. The ladder still opens by itself at every menu entry until its week is done.
/// </summary>
public sealed class MenuRewardsInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var menu = scene.Get<MainMenuScreen>();
        var treasure = scene.Get<ExtraEvents>();
        new RewardsInstaller(menu.Canvas, menu.Menu.AdCash).Install(scene);
        var screens = scene.Get<RewardScreens>();
        menu.DailyReward.Button.OnClick.AddListener(screens.OpenDailyReward);
        menu.Spin.Button.OnClick.AddListener(screens.OpenSpin);
        foreach (var root in new[] { screens.Ladder.Root, screens.Spin.Root })
        {
            root.AddComponent<GoAwayAtEscapeKey>();
            menu.Overlays.Add(root.SceneObject);
        }
        foreach (var day in screens.Ladder.Days) day.Button.OnClick.AddListener(treasure.Treasure);
        screens.Spin.Wheel.onSpinEnd.AddListener(_ => treasure.Treasure());
        screens.Spin.Wheel.onTick.AddListener(() => menu.Menu.playSfx(SoundEffects.WheelTick));
    }
}
