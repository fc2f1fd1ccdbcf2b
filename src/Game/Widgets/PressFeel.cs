using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>Shrinks a button a little while it is held down, so that a press is felt before the click lands.</summary>
public sealed class PressFeel : Component
{
    public Button Button { get; set; } = null!;

    protected override void LateFrameUpdate()
    {
        var scale = Button.State == SelectionState.Pressed ? UiTheme.PressedScale : 1f;
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
