using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.UI;

/// <summary>
/// A rounded backing drawn behind a label's laid-out lines, so that the text reads on whatever lies below it.
/// <see cref="Padding"/> and <see cref="CornerRadius"/> are in reference pixels.
/// </summary>
public readonly record struct TextPlate(Color Color, Vector2 Padding, float CornerRadius)
{
    /// <summary>The plate's screen rectangle around <paramref name="layout"/>, with <paramref name="scale"/> screen pixels per reference pixel.</summary>
    public UiRect Around(TextLayout layout, float scale)
    {
        var bounds = layout.Bounds;
        var pad = Padding * scale;
        return new UiRect(bounds.X - pad.X, bounds.Y - pad.Y, bounds.Width + 2 * pad.X, bounds.Height + 2 * pad.Y);
    }
}
