using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Services.PopUps;

/// <summary>
/// The scene's pop-up component, with the shipped links; any scene whose buttons rate, ask or inform installs it,
/// and the menus' link buttons reach it.
/// </summary>
public sealed class PopUpInstaller(ServiceSettings settings) : IInstaller
{
    public void Install(SceneContext scene)
    {
        var popUps = scene.Add(new SceneObject("PopUpMessage").AddComponent<PopUpMessage>(p =>
        {
            p.gameLink = settings.GameLink;
            p.appleId = settings.AppleId;
            p.privacyPolicy = settings.PrivacyPolicy;
            p.moreGames = settings.MoreGames;
            p.NativeDialogURL = settings.StudioPage;
        }));
        MenuSeams.Links = popUps;
    }
}
