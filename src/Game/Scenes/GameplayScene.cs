using Chairside.Game.Controls;
using Chairside.Game.Economy.Shop;
using Chairside.Game.Economy;
using Chairside.Game.Modules;
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon;
using Chairside.Game.Services.Ads;
using Chairside.Game.Services.Notifications;
using Chairside.Game.Services;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Shell;
using Chairside.Game.Story;

namespace Chairside.Game.Scenes;

/// <summary>The gameplay scene: each module installs its part, in this order.</summary>
/// <remarks>A new module adds its installer here, after the modules whose parts it reads; the hub stays last.</remarks>
public static class GameplayScene
{
    public static GameplaySceneObjects Build(IReadOnlyList<LevelDefinition> levels, PlayerType startKind = PlayerType.TPS) =>
        new(SceneContext.Build(
            new AnalyticsInstaller(),
            new AudioInstaller(),
            new NotificationsInstaller(),
            new PlayerRigsInstaller(),
            new StoryInstaller(),
            new CamerasInstaller(),
            new HudInstaller(),
            new EconomyInstaller(),
            new LevelsInstaller(levels),
            new SalonInstaller(),
            new GameplayInterfaceInstaller(),
            new SalonInterfaceInstaller(),
            new SalonFinishInstaller(),
            new SalonBindInstaller(),
            new ShopInstaller(),
            new HubInstaller(startKind),
            new InHouseAdsInstaller(),
            new TimedAdsInstaller(),
            new GameplayAdsInstaller()));
}
