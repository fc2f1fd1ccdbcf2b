using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>
/// Escape, the desktop's back button, presses the first of <see cref="BackButtons"/> that can be pressed: the one
/// back button of a screen that is showing. One press per release, so a back button that shows another does not
/// take the same release.
/// </summary>
public sealed class EscapeBack : Component
{
    public List<Button> BackButtons = [];

    /// <summary>Open panels (pop-ups over the screen) that take Escape for themselves.</summary>
    public List<SceneObject> Overlays = [];

    // An overlay may close on this very release before this runs; it was still open at the end of the last frame.
    bool overlayWasOpen;

    protected override void FrameUpdate()
    {
        if (!Input.GetKeyUp(Key.Escape) || overlayWasOpen || OverlayOpen) return;
        BackButtons.Find(b => b.IsInteractable)?.OnClick.Invoke();
    }

    protected override void LateFrameUpdate() => overlayWasOpen = OverlayOpen;

    bool OverlayOpen => Overlays.Exists(o => o.ActiveInHierarchy);
}
