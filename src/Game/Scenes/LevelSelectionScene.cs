using Chairside.Game.Menus;
using Chairside.Game.Menus.Levels;
using Chairside.Game.Modules;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Game.Shell;
using Chairside.Game.Shell.Sound;

namespace Chairside.Game.Scenes;

/// <summary>
/// The level selection: the choice of kind, the haircut and tattoo lists of <c>levels</c>, the loading screen, and the
/// game's own ads, whose banner keeps the banner slot's turn here too.
/// </summary>
public static class LevelSelectionScene
{
    public static LevelSelection Build(IReadOnlyList<LevelDefinition> levels) =>
        SceneContext.Build(new AnalyticsInstaller(), new AudioInstaller(), new LevelSelectionInstaller(levels), new InHouseAdsInstaller(),
            new LevelSelectionAdsInstaller()).Get<LevelSelection>();
}
