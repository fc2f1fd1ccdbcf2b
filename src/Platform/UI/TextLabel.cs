using System.Numerics;

namespace Chairside.Platform.UI;

/// <summary>
/// A text widget. <see cref="FontSize"/> is in reference pixels and scales with the canvas. With
/// <see cref="Wrap"/> lines break between words to fit the width; with <see cref="BestFit"/> the size shrinks,
/// one pixel at a time down to <see cref="MinFontSize"/>, until the text fits the rectangle; with
/// <see cref="Ellipsis"/> a line still too wide at that size is cut short and ends in "...".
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
    public bool Ellipsis { get; set; }

    /// <summary>A backing drawn behind the laid-out text; none when null.</summary>
    public TextPlate? Plate { get; set; }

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
        var shortened = false;
        if (Ellipsis && !fits) shortened = Shorten(lines, size * scale, screenRect.Width, measurer);
        if (shortened) fits = Fits(lines, size * scale, screenRect, measurer);
        return Place(lines, size * scale, screenRect, measurer) with { Fits = fits, Shortened = shortened };
    }

    const string EllipsisMark = "...";

    /// <summary>Cuts each line wider than <paramref name="width"/> to the longest start that fits with the mark.</summary>
    static bool Shorten(List<string> lines, float fontSize, float width, ITextMeasurer measurer)
    {
        var any = false;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (measurer.MeasureWidth(line, fontSize) <= width) continue;
            var (keep, tooMany) = (0, line.Length);
            while (tooMany - keep > 1)
            {
                var middle = (keep + tooMany) / 2;
                if (measurer.MeasureWidth(line[..middle].TrimEnd() + EllipsisMark, fontSize) <= width) keep = middle;
                else tooMany = middle;
            }
            lines[i] = line[..keep].TrimEnd() + EllipsisMark;
            any = true;
        }
        return any;
    }

    List<string> BreakLines(float fontSize, float width, ITextMeasurer measurer)
    {
        var lines = new List<string>();
        foreach (var paragraph in Text.Split('\n'))
        {
            if (!Wrap) { lines.Add(paragraph); continue; }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measurer.MeasureWidth(candidate, fontSize) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }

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
