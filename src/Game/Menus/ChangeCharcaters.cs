using Chairside.Game.Shell;
using Chairside.Platform.Core;

namespace Chairside.Game.Menus;

/// <summary>Shows only the character model whose index is the stored character number.</summary>
public class ChangeCharcaters : Component
{
    public List<SceneObject> playermeshes = [];

    /// <summary>Makes the model of a character number that is not made yet, before it shows; null when all are made.</summary>
    public Action<int>? MakeModel;

    protected override void OnEnabled() => changePlayer();

    public void changePlayer()
    {
        MakeModel?.Invoke(StoreFileSystem.YourPlayer);
        for (var i = 0; i < playermeshes.Count; i++) playermeshes[i].SetActive(i == StoreFileSystem.YourPlayer);
    }
}
