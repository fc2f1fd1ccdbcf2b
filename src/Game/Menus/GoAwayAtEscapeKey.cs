using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Timing;

namespace Chairside.Game.Menus;

/// <summary>Closes its object when Escape, the desktop's back button, is released.</summary>
public class GoAwayAtEscapeKey : Component
{
    int openedInFrame = -1;

    // The release that opened this object (the main menu opens its quit panel on Escape) must not close it again.
    protected override void OnEnabled() => openedInFrame = Time.FrameCount;

    protected override void FrameUpdate()
    {
        if (Input.GetKeyUp(Key.Escape) && Time.FrameCount != openedInFrame) SceneObject.SetActive(false);
    }
}
