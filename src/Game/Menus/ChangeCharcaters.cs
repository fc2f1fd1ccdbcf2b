using Chairside.Game.Shell;
using Chairside.Platform.Core;

namespace Chairside.Game.Menus;

/// <summary>Shows only the character model whose index is the stored character number.</summary>
public class ChangeCharcaters : Component
{
    public List<SceneObject> playermeshes = [];

    protected override void OnEnabled() => changePlayer();

    public void changePlayer()
    {
        for (var i = 0; i < playermeshes.Count; i++) playermeshes[i].SetActive(i == StoreFileSystem.YourPlayer);
    }
}
