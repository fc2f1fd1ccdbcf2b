namespace Chairside.Platform.Audio;

/// <summary>Loudness over a sound: a linear rise over <see cref="Attack"/> seconds and a linear fall over the last <see cref="Decay"/>.</summary>
/// <remarks>Both ends at zero keep clips from clicking when they start and stop.</remarks>
public readonly record struct Envelope(float Attack, float Decay)
{
    /// <summary>A quick pluck: 5 ms up, 50 ms down.</summary>
    public static Envelope Pluck => new(0.005f, 0.05f);

    public float Gain(float time, float duration)
    {
        if (time < 0f || time > duration) return 0f;
        var rise = Attack <= 0f ? 1f : time / Attack;
        var fall = Decay <= 0f ? 1f : (duration - time) / Decay;
        return Math.Clamp(MathF.Min(rise, fall), 0f, 1f);
    }
}
