namespace Chairside.Platform.Mathematics;

/// <summary>
/// How well two colours tell apart, by the web accessibility guidelines' luminance ratio: 1 for the same colour,
/// 21 for black on white; body text wants at least 4.5.
/// </summary>
public static class ColorContrast
{
    public const float ReadableRatio = 4.5f;

    /// <summary>The ratio between two opaque colours (alpha is ignored), always at least 1.</summary>
    public static float Ratio(Color a, Color b)
    {
        var (la, lb) = (RelativeLuminance(a), RelativeLuminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>Light as the eye weighs it, from the linearised sRGB channels.</summary>
    public static float RelativeLuminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>What the eye sees where <paramref name="top"/> is blended over the opaque <paramref name="below"/>, as the renderer blends.</summary>
    public static Color Over(Color top, Color below) => Color.Lerp(below, top, top.A) with { A = 1f };

    static float Linear(float channel)
    {
        var c = Math.Clamp(channel, 0f, 1f);
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
