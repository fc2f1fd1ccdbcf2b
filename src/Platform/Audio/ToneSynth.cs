using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Audio;

/// <summary>Makes the game's sounds in code: tones, chords, buzzes and noise bursts, mono, with an envelope.</summary>
public static class ToneSynth
{
    public const int DefaultSampleRate = 22050;

    /// <summary>One note of <paramref name="frequency"/> hertz.</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Waveform waveform = Waveform.Sine,
        Envelope? envelope = null, float volume = 0.5f, int sampleRate = DefaultSampleRate) =>
        Render(name, seconds, sampleRate, envelope, volume, t => Wave(waveform, frequency * t));

    /// <summary>Notes sounding together, each at an equal share of the volume.</summary>
    public static AudioClip Chord(string name, float[] frequencies, float seconds, Waveform waveform = Waveform.Sine,
        Envelope? envelope = null, float volume = 0.5f, int sampleRate = DefaultSampleRate)
    {
        if (frequencies.Length == 0) throw new ArgumentException($"Chord '{name}' has no notes.", nameof(frequencies));
        return Render(name, seconds, sampleRate, envelope, volume, t =>
        {
            var sum = 0f;
            foreach (var f in frequencies) sum += Wave(waveform, f * t);
            return sum / frequencies.Length;
        });
    }

    /// <summary>A harsh electric hum (a trimmer, a tattoo machine): a square wave with a fast wobble of pitch.</summary>
    public static AudioClip Buzz(string name, float frequency, float seconds, Envelope? envelope = null,
        float volume = 0.4f, int sampleRate = DefaultSampleRate, float wobbleHertz = 30f, float wobbleDepth = 0.03f) =>
        Render(name, seconds, sampleRate, envelope, volume,
            t => Wave(Waveform.Square, frequency * t + wobbleDepth * frequency / (MathF.Tau * wobbleHertz) * MathF.Sin(MathF.Tau * wobbleHertz * t)));

    /// <summary>White noise (a shot, a splash, water); the same seed gives the same clip.</summary>
    public static AudioClip Noise(string name, float seconds, Envelope? envelope = null, float volume = 0.5f,
        int sampleRate = DefaultSampleRate, int seed = 1)
    {
        var random = GameRandom.Private(seed);
        return Render(name, seconds, sampleRate, envelope, volume, _ => (float)(random.NextDouble() * 2.0 - 1.0));
    }

    /// <summary>The wave at <paramref name="cycles"/> periods from its start, -1..1.</summary>
    public static float Wave(Waveform waveform, float cycles)
    {
        var phase = cycles - MathF.Floor(cycles);
        return waveform switch
        {
            Waveform.Square => phase < 0.5f ? 1f : -1f,
            Waveform.Sawtooth => 2f * phase - 1f,
            Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            _ => MathF.Sin(MathF.Tau * phase),
        };
    }

    static AudioClip Render(string name, float seconds, int sampleRate, Envelope? envelope, float volume, Func<float, float> signal)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), $"Sound '{name}' must last longer than 0 s, not {seconds}.");
        var shape = envelope ?? Envelope.Pluck;
        var frames = (int)MathF.Round(seconds * sampleRate);
        var samples = new float[frames];
        var gain = GameMath.Clamp01(volume);
        for (var i = 0; i < frames; i++)
        {
            var t = (float)i / sampleRate;
            samples[i] = signal(t) * shape.Gain(t, seconds) * gain;
        }
        return new AudioClip(name, sampleRate, 1, samples);
    }
}
