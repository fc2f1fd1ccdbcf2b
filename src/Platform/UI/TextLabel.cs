using System.Numerics;

namespace Chairside.Platform.UI;

/// <summary>
/// A text widget. <see cref="FontSize"/> is in reference pixels and scales with the canvas. With
/// <see cref="Wrap"/> lines break between words to fit the width; with <see cref="BestFit"/> the size shrinks,
/// one pixel at a time down to <see cref="MinFontSize"/>, until the text fits the rectangle; with
/// <see cref="Ellipsis"/> a line still too wide at that size is cut short and ends in "...".
/// </summary>
/// <remarks>
/// The layout is kept and handed out again until something it depends on changes, so a menu that stands still
/// lays out none of its text.
/// </remarks>
public sealed class TextLabel : Graphic
{
    /// <summary>Everything a layout depends on; an unchanged key means the kept layout is still right.</summary>
    readonly record struct LayoutKey(
        string Text, float FontSize, bool Wrap, bool BestFit, float MinFontSize, bool Ellipsis,
        HorizontalAlignment Horizontal, VerticalAlignment Vertical, UiRect Rect, float Scale, ITextMeasurer Measurer);

    readonly TextLayout laidOut = new();
    readonly List<string> brokenLines = [];
    LayoutKey laidOutFor;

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
    /// <remarks>The label's one layout is refilled when something changed, so hold on to its figures, not to it.</remarks>
    public TextLayout ComputeLayout(UiRect screenRect, float scale, ITextMeasurer measurer)
    {
        var key = new LayoutKey(Text, FontSize, Wrap, BestFit, MinFontSize, Ellipsis, HorizontalAlignment, VerticalAlignment, screenRect, scale, measurer);
        if (!laidOut.IsEmpty && key == laidOutFor) return laidOut;
        LayOut(screenRect, scale, measurer);
        laidOutFor = key;
        return laidOut;
    }

    void LayOut(UiRect screenRect, float scale, ITextMeasurer measurer)
    {
        var size = FontSize;
        BreakLines(size * scale, screenRect.Width, measurer);
        var fits = Fits(size * scale, screenRect, measurer);
        while (BestFit && !fits && size - 1 >= MinFontSize)
        {
            size -= 1;
            BreakLines(size * scale, screenRect.Width, measurer);
            fits = Fits(size * scale, screenRect, measurer);
        }
        var shortened = Ellipsis && !fits && Shorten(brokenLines, size * scale, screenRect.Width, measurer);
        if (shortened) fits = Fits(size * scale, screenRect, measurer);
        Place(size * scale, screenRect, measurer, fits, shortened);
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

    /// <summary>Fills <see cref="brokenLines"/>; a paragraph that fits is kept whole, so a one-line text makes no string.</summary>
    void BreakLines(float fontSize, float width, ITextMeasurer measurer)
    {
        brokenLines.Clear();
        var text = Text;
        for (var start = 0; ;)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            var paragraph = start == 0 && end == text.Length ? text : text[start..end];
            if (!Wrap || measurer.MeasureWidth(paragraph, fontSize) <= width) brokenLines.Add(paragraph);
            else BreakWords(paragraph, fontSize, width, measurer);
            if (end == text.Length) return;
            start = end + 1;
        }
    }


    // A method of its own: the closure over the font size is then made only for a paragraph that needs wrapping,
    // not on every layout.
    void BreakWords(string paragraph, float fontSize, float width, ITextMeasurer measurer) =>
        WordWrap.AddLines(brokenLines, paragraph, width, line => measurer.MeasureWidth(line, fontSize));

    bool Fits(float fontSize, UiRect rect, ITextMeasurer measurer)
    {
        if (brokenLines.Count * measurer.LineHeight(fontSize) > rect.Height) return false;
        foreach (var line in brokenLines)
            if (measurer.MeasureWidth(line, fontSize) > rect.Width) return false;
        return true;
    }

    void Place(float fontSize, UiRect rect, ITextMeasurer measurer, bool fits, bool shortened)
    {
        var lineHeight = measurer.LineHeight(fontSize);
        var blockHeight = brokenLines.Count * lineHeight;
        var top = VerticalAlignment switch
        {
            VerticalAlignment.Middle => rect.Y + (rect.Height - blockHeight) / 2,
            VerticalAlignment.Bottom => rect.Y + rect.Height - blockHeight,
            _ => rect.Y,
        };
        laidOut.Reset(fontSize, lineHeight, fits, shortened);
        for (var i = 0; i < brokenLines.Count; i++)
        {
            var width = measurer.MeasureWidth(brokenLines[i], fontSize);
            var left = HorizontalAlignment switch
            {
                HorizontalAlignment.Center => rect.X + (rect.Width - width) / 2,
                HorizontalAlignment.Right => rect.X + rect.Width - width,
                _ => rect.X,
            };
            laidOut.Add(new TextLine(brokenLines[i], new Vector2(left, top + i * lineHeight), width));
        }
    }
}
