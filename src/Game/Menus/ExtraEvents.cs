using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;

namespace Chairside.Game.Menus;

/// <summary>The treasure moment: its sound, and the celebration particles of whichever screen is open.</summary>
public class ExtraEvents : Component
{
    public const int TreasureSound = 1;

    public void Treasure()
    {
        MenuSounds.Play(TreasureSound);
        var scene = SceneManager.ActiveScene.Name;
        if (scene == GameScenes.Gameplay && IsLive(GameManager.gmInstance)) GameManager.gmInstance!.uIManager.PlayUiPartical();
        if (scene == GameScenes.MainMenu && IsLive(Menu.Instance)) Menu.Instance!.PlayUiPartical();
    }
}
