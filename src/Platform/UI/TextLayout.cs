namespace Chairside.Platform.UI;

/// <summary>Text placed in screen pixels: the font size to draw at and the lines with their positions.</summary>
/// <remarks>Each label owns one and refills it when its text or rectangle changes, so laying out again allocates little.</remarks>
public sealed class TextLayout
{
    readonly List<TextLine> lines = [];
    bool filled;

    public float FontSize { get; private set; }
    public float LineHeight { get; private set; }
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>False when the text overflows its rectangle even at the size used.</summary>
    public bool Fits { get; private set; } = true;

    /// <summary>Nothing laid out yet.</summary>
    internal bool IsEmpty => !filled;

    internal void Reset(float fontSize, float lineHeight, bool fits)
    {
        (FontSize, LineHeight, Fits, filled) = (fontSize, lineHeight, fits, true);
        lines.Clear();
    }

    internal void Add(TextLine line) => lines.Add(line);
}
