namespace Chairside.Platform.Cameras;

/// <summary>The shape of one camera shake: how it rises, holds and dies away, and how fast it trembles.</summary>
public sealed record ImpulseSettings
{
    public float Attack { get; init; } = 0.02f;
    public float Sustain { get; init; } = 0.05f;

    /// <summary>Seconds from full strength to nothing after the sustain.</summary>
    public float Decay { get; init; } = 0.25f;

    /// <summary>Oscillations per second of the tremble.</summary>
    public float Frequency { get; init; } = 18f;

    /// <summary>Scales every velocity given to the source.</summary>
    public float Gain { get; init; } = 1f;

    public float Duration => Attack + Sustain + Decay;

    /// <summary>Strength 0..1 at <paramref name="age"/> seconds; 0 before the start and from the end on.</summary>
    public float Envelope(float age)
    {
        if (age < 0f || age >= Duration) return 0f;
        if (age < Attack) return age / Attack;
        var intoDecay = age - Attack - Sustain;
        if (intoDecay <= 0f) return 1f;
        var left = 1f - intoDecay / Decay;
        return left * left;
    }
}
