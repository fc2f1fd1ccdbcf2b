namespace Chairside.Platform.UI;

/// <summary>Text placed in screen pixels: the font size to draw at and the lines with their positions.</summary>
public sealed record TextLayout(float FontSize, float LineHeight, IReadOnlyList<TextLine> Lines)
{
    /// <summary>False when the text overflows its rectangle even at the size used.</summary>
    public bool Fits { get; init; } = true;

    /// <summary>True when lines were cut short with an ellipsis to fit.</summary>
    public bool Shortened { get; init; }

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
