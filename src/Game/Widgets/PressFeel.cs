using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>
/// Shrinks a button a little while it is held down and sounds the press effect as it goes down, so that a press is
/// felt and heard before the click lands. The sound follows the press, not the click, because a click often hides
/// its own button (a close button, a panel's answer); and it follows the button's state rather than the pointer,
/// so that it sits on whichever object of a card scales, not only on the one the pointer hits.
/// </summary>
public sealed class PressFeel : Component
{
    bool wasPressed;

    public Button Button { get; set; } = null!;

    protected override void LateFrameUpdate()
    {
        var pressed = Button.State == SelectionState.Pressed;
        if (pressed && !wasPressed) PressSound.Play?.Invoke();
        wasPressed = pressed;
        var scale = pressed ? UiTheme.PressedScale : 1f;
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
