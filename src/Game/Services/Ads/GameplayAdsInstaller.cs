using Chairside.Game.Modules;
using Chairside.Game.Shell;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The medium rectangle shows while the completion, failure or pause panel is open: the moments the player looks
/// up from the chair, and never over the work itself; the play screen's layers keep clear of the banner.
/// </summary>
public sealed class GameplayAdsInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var screen = scene.Get<GameplayScreen>();
        foreach (var panel in new[] { screen.Complete, screen.Fail, screen.Pause }) panel.Root.AddComponent<MrectCaller>();
        foreach (var layer in new[] { screen.Controls, screen.Hud }) layer.AddComponent<BannerInset>();
    }
}
