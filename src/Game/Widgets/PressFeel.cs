using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>
/// Shrinks a button a little while it is held down and sounds the press effect as it goes down, so that a press is
/// felt and heard before the click lands. The sound comes on the press, not the click, because a click often hides
/// its own button (a close button, a panel's answer) before anything after it could ask whether it was pressable.
/// </summary>
public sealed class PressFeel : Component, IPointerDownHandler
{
    public Button Button { get; set; } = null!;

    public void OnPointerDown(PointerEvent e)
    {
        if (Button.IsInteractable) PressSound.Play?.Invoke();
    }

    protected override void LateFrameUpdate()
    {
        var scale = Button.State == SelectionState.Pressed ? UiTheme.PressedScale : 1f;
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
