namespace Chairside.Platform.UI;

/// <summary>Estimates widths from the character count: every character is half the font size wide.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public const float CharacterWidthPerFontSize = 0.5f;
    public const float LineHeightPerFontSize = 1.2f;

    public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * CharacterWidthPerFontSize;

    public float LineHeight(float fontSize) => fontSize * LineHeightPerFontSize;
}
