using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// Stacks the shown children of its object from <see cref="Top"/> down, <see cref="Gap"/> apart, so that
/// the buttons a stage hides leave no holes in the column.
/// </summary>
/// <remarks>Runs in the late update, after the salon's components have shown and hidden buttons for the frame.</remarks>
public sealed class PackedColumn : Component
{
    public float Top { get; set; }
    public float Gap { get; set; }

    protected override void LateFrameUpdate()
    {
        var y = Top;
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf || child.SceneObject.GetComponent<RectLayout>() is not { } layout) continue;
            layout.AnchoredPosition = new Vector2(layout.AnchoredPosition.X, y);
            y += layout.SizeDelta.Y + Gap;
        }
    }
}
