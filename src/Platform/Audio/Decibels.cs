namespace Chairside.Platform.Audio;

/// <summary>Conversions between decibels and linear gain; -80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silence = -80f;
    public const float Maximum = 20f;

    public static float ToLinear(float decibels) =>
        float.IsNaN(decibels) || decibels <= Silence ? 0f : MathF.Pow(10f, Math.Min(decibels, Maximum) / 20f);

    public static float FromLinear(float linear) =>
        linear <= 0f ? Silence : Math.Clamp(20f * MathF.Log10(linear), Silence, Maximum);

    /// <summary>Any value, minus infinity and NaN included, brought into the range a mixer accepts.</summary>
    public static float Clamp(float decibels) => float.IsNaN(decibels) ? Silence : Math.Clamp(decibels, Silence, Maximum);
}
