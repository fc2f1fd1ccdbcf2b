namespace Chairside.Platform.Audio.Sequencing;

/// <summary>
/// A note's loudness: a rise over <see cref="Attack"/> seconds, a fall over <see cref="Decay"/> to the
/// <see cref="Sustain"/> level (0..1) while the note is held, and a fade to silence over <see cref="Release"/> once it is let go.
/// </summary>
/// <remarks>The release falls from wherever the note had got to, so a note let go early never jumps and clicks.</remarks>
public readonly record struct NoteEnvelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>How long a note held for <paramref name="held"/> seconds goes on sounding in all.</summary>
    public float Length(float held) => held + Release;

    /// <summary>The gain <paramref name="time"/> seconds after the note began, for a note held <paramref name="held"/> seconds.</summary>
    public float Gain(float time, float held)
    {
        if (time < 0f) return 0f;
        if (time < held) return Holding(time);
        if (Release <= 0f) return 0f;
        return Holding(held) * MathF.Max(0f, 1f - (time - held) / Release);
    }

    float Holding(float time)
    {
        if (time < Attack) return time / Attack;
        var falling = time - Attack;
        return falling < Decay ? 1f - (1f - Sustain) * falling / Decay : Sustain;
    }
}
