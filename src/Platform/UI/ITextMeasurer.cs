namespace Chairside.Platform.UI;

/// <summary>
/// Measures text in screen pixels at a font size in screen pixels. The desktop app sets one that asks its font;
/// headless runs use <see cref="EstimatedTextMeasurer"/>.
/// </summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, float fontSize);

    /// <summary>The distance from one line's top to the next line's top.</summary>
    float LineHeight(float fontSize);
}
