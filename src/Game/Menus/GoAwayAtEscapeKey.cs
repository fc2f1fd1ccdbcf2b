using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Game.Menus;

/// <summary>Closes its object when Escape, the desktop's back button, is released.</summary>
public class GoAwayAtEscapeKey : Component
{
    protected override void FrameUpdate()
    {
        if (Input.GetKeyUp(Key.Escape)) SceneObject.SetActive(false);
    }
}
