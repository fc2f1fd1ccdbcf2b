using Chairside.Platform.Mathematics;

namespace Chairside.Platform.UI;

/// <summary>
/// One graphic to draw: its screen rectangle, the rectangle to clip it to, and its colour after tint and group
/// alpha. <see cref="Text"/> is set for text labels in a draw list; for an image, read its texture and fill from
/// <see cref="Graphic"/>.
/// </summary>
public readonly record struct UiDrawCommand(Graphic Graphic, UiRect Rect, UiRect Clip, Color Color, float Scale, GroupEffect Groups)
{
    public TextLayout? Text { get; init; }
}
