using System.Numerics;

namespace Chairside.Platform.UI;

/// <summary>
/// A text widget. <see cref="FontSize"/> is in reference pixels and scales with the canvas. With
/// <see cref="Wrap"/> lines break between words to fit the width; with <see cref="BestFit"/> the size shrinks,
/// one pixel at a time down to <see cref="MinFontSize"/>, until the text fits the rectangle.
/// </summary>
public sealed class TextLabel : Graphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 32;
    public HorizontalAlignment HorizontalAlignment { get; set; }
    public VerticalAlignment VerticalAlignment { get; set; }
    public bool Wrap { get; set; } = true;
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 10;

    public TextLabel() => RaycastTarget = false;

    /// <summary>Lays the text out in this label's current screen rectangle with the runtime's measurer.</summary>
    public TextLayout ComputeLayout()
    {
        var layout = RectLayout;
        return ComputeLayout(layout.ScreenRect, layout.ToScreen.Scale.Y, Runtime.GetSystem<UiSystem>().TextMeasurer);
    }

    /// <summary>Lays the text out in <paramref name="screenRect"/>, with <paramref name="scale"/> screen pixels per reference pixel.</summary>
    public TextLayout ComputeLayout(UiRect screenRect, float scale, ITextMeasurer measurer)
    {
        var size = FontSize;
        var lines = BreakLines(size * scale, screenRect.Width, measurer);
        var fits = Fits(lines, size * scale, screenRect, measurer);
        while (BestFit && !fits && size - 1 >= MinFontSize)
        {
            size -= 1;
            lines = BreakLines(size * scale, screenRect.Width, measurer);
            fits = Fits(lines, size * scale, screenRect, measurer);
        }
        return Place(lines, size * scale, screenRect, measurer) with { Fits = fits };
    }

    List<string> BreakLines(float fontSize, float width, ITextMeasurer measurer) =>
        Wrap ? WordWrap.Lines(Text, width, line => measurer.MeasureWidth(line, fontSize)) : [.. Text.Split('\n')];

    static bool Fits(List<string> lines, float fontSize, UiRect rect, ITextMeasurer measurer)
    {
        if (lines.Count * measurer.LineHeight(fontSize) > rect.Height) return false;
        foreach (var line in lines)
            if (measurer.MeasureWidth(line, fontSize) > rect.Width) return false;
        return true;
    }

    TextLayout Place(List<string> lines, float fontSize, UiRect rect, ITextMeasurer measurer)
    {
        var lineHeight = measurer.LineHeight(fontSize);
        var blockHeight = lines.Count * lineHeight;
        var top = VerticalAlignment switch
        {
            VerticalAlignment.Middle => rect.Y + (rect.Height - blockHeight) / 2,
            VerticalAlignment.Bottom => rect.Y + rect.Height - blockHeight,
            _ => rect.Y,
        };
        var placed = new TextLine[lines.Count];
        for (var i = 0; i < lines.Count; i++)
        {
            var width = measurer.MeasureWidth(lines[i], fontSize);
            var left = HorizontalAlignment switch
            {
                HorizontalAlignment.Center => rect.X + (rect.Width - width) / 2,
                HorizontalAlignment.Right => rect.X + rect.Width - width,
                _ => rect.X,
            };
            placed[i] = new TextLine(lines[i], new Vector2(left, top + i * lineHeight), width);
        }
        return new TextLayout(fontSize, lineHeight, placed);
    }
}
