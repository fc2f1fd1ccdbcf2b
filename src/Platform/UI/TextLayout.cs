namespace Chairside.Platform.UI;

/// <summary>Text placed in screen pixels: the font size to draw at and the lines with their positions.</summary>
public sealed record TextLayout(float FontSize, float LineHeight, IReadOnlyList<TextLine> Lines)
{
    /// <summary>False when the text overflows its rectangle even at the size used.</summary>
    public bool Fits { get; init; } = true;
}
