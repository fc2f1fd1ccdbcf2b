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

    internal void Reset(float fontSize, float lineHeight, bool fits, bool shortened)
    {
        (FontSize, LineHeight, Fits, Shortened, filled) = (fontSize, lineHeight, fits, shortened, true);
        lines.Clear();
    }

    internal void Add(TextLine line) => lines.Add(line);

    /// <summary>True when lines were cut short with an ellipsis to fit.</summary>
    public bool Shortened { get; private set; }

    /// <summary>The screen rectangle the non-empty lines cover; empty when there is no text.</summary>
    public UiRect Bounds
    {
        get
        {
            var (left, right, top, bottom) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
            foreach (var line in Lines)
            {
                if (line.Text.Length == 0) continue;
                left = MathF.Min(left, line.Position.X);
                right = MathF.Max(right, line.Position.X + line.Width);
                top = MathF.Min(top, line.Position.Y);
                bottom = MathF.Max(bottom, line.Position.Y + LineHeight);
            }
            return left > right ? default : new UiRect(left, top, right - left, bottom - top);
        }
    }
}
