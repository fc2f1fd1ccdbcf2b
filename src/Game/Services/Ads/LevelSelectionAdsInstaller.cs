using Chairside.Game.Menus;
using Chairside.Game.Modules;

namespace Chairside.Game.Services.Ads;

/// <summary>The level selection's pages keep clear of the banner, whose turn with the game's own runs here too.</summary>
public sealed class LevelSelectionAdsInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var pages = scene.Managers.GetRequiredComponent<LevelType>();
        foreach (var page in new[] { pages.typeselection, pages.haircutLevel, pages.TattooLevel }) page.AddComponent<BannerInset>();
    }
}
