using Chairside.Platform.UI;

namespace Chairside.Desktop.Text;

/// <summary>
/// Measures user-interface text with the font it is drawn in, so that lines wrap where the drawn text really
/// ends. Widths are remembered, since labels are laid out again every frame with mostly the same words.
/// </summary>
sealed class FontTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    public const float LineHeightPerFontSize = 1.2f;

    // Forgetting everything now and then bounds the memory of texts that change every frame (a timer, a counter).
    const int MaxRemembered = 4096;

    // Made at its bound: grown on demand, it would grow in whichever frame first showed a text (the meter's next
    // number, the first time it is reached while cutting).
    readonly Dictionary<(string Text, int Pixels), float> widths = new(MaxRemembered);

    public float MeasureWidth(string text, float fontSize)
    {
        var key = (text, FontLibrary.PixelSize(fontSize));
        if (widths.TryGetValue(key, out var width)) return width;
        if (widths.Count >= MaxRemembered) widths.Clear();
        return widths[key] = fonts.Measure(text, fontSize).X;
    }

    public float LineHeight(float fontSize) => FontLibrary.PixelSize(fontSize) * LineHeightPerFontSize;
}
