using Chairside.Game.Economy.Rewards;
using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Services.Measurement;
using Chairside.Game.Services.MoreApps;
using Chairside.Game.Services.Notifications;
using Chairside.Game.Services.PopUps;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Game.Shell.Settings;
using Chairside.Game.Shell.Sound;

namespace Chairside.Game.Scenes;

/// <summary>The main menu: each module installs its part, in this order.</summary>
/// <remarks>A module that opens a screen from the menu's buttons installs after the menu and binds them (see <see cref="MainMenuScreen"/>).</remarks>
public static class MainMenuScene
{
    public static MainMenuScreen Build(ServiceSettings services) =>
        SceneContext.Build(
            new AnalyticsInstaller(), new AudioInstaller(), new MeasurementInstaller(), new NotificationsInstaller(), new MainMenuInstaller(),
            new MoreAppsInstaller(), new PopUpInstaller(services), new SettingsInstaller(), new MenuRewardsInstaller(), new InHouseAdsInstaller(),
            new MainMenuAdsInstaller()).Get<MainMenuScreen>();
}
