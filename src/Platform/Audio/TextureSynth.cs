using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Audio;

/// <summary>
/// Sounds with a texture rather than a pitch: noise shaped by a band-pass filter (water, a razor's scrape, a
/// brush), and a motor hum with a slow tremolo and a breath of noise (a trimmer). Loops start and end at silence
/// over a few milliseconds so they repeat without a click.
/// </summary>
public static class TextureSynth
{
    const float LoopEdge = 0.008f;

    /// <summary>
    /// Noise kept between <paramref name="lowHertz"/> and <paramref name="highHertz"/>; <paramref name="pink"/> tilts
    /// it toward the low end as running water sounds. <paramref name="flutter"/> (0..1) lets its loudness wander.
    /// </summary>
    public static AudioClip BandNoise(string name, float seconds, float lowHertz, float highHertz, float volume = 0.4f,
        bool pink = false, float flutter = 0f, int seed = 1, int sampleRate = ToneSynth.DefaultSampleRate)
    {
        var random = GameRandom.Private(seed);
        var samples = Frames(name, seconds, sampleRate);
        var highPass = new OnePole(lowHertz, sampleRate);
        var lowPass = new OnePole(highHertz, sampleRate);
        var pinkState = new PinkFilter();
        var wander = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var white = (float)(random.NextDouble() * 2.0 - 1.0);
            var source = pink ? pinkState.Next(white) : white;
            var low = lowPass.Next(source);
            var band = low - highPass.Next(low);
            if (flutter > 0f) wander += ((float)random.NextDouble() - 0.5f) * 0.002f - (wander - 1f) * 0.0005f;
            samples[i] = band * (1f - flutter + flutter * Math.Clamp(wander, 0f, 2f));
        }
        return Finish(name, samples, sampleRate, volume);
    }

    /// <summary>A motor hum at <paramref name="hertz"/> with its first harmonics, a tremolo and a little band-passed noise.</summary>
    public static AudioClip Hum(string name, float hertz, float seconds, float tremoloHertz = 4f, float tremoloDepth = 0.25f,
        float noise = 0.15f, float volume = 0.35f, int seed = 1, int sampleRate = ToneSynth.DefaultSampleRate)
    {
        var hiss = BandNoise(name, seconds, 1500f, 5000f, 1f, seed: seed, sampleRate: sampleRate).Samples;
        var samples = Frames(name, seconds, sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var phase = hertz * t;
            // Soft harmonics, not a square wave: a buzz that does not grate.
            var tone = 0.6f * ToneSynth.Wave(Waveform.Sine, phase) + 0.3f * ToneSynth.Wave(Waveform.Sine, 2f * phase)
                + 0.15f * ToneSynth.Wave(Waveform.Triangle, 3f * phase);
            var tremolo = 1f - tremoloDepth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * tremoloHertz * t));
            samples[i] = (tone * (1f - noise) + hiss[i] * noise) * tremolo;
        }
        return Finish(name, samples, sampleRate, volume);
    }

    static float[] Frames(string name, float seconds, int sampleRate)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), $"Sound '{name}' must last longer than 0 s, not {seconds}.");
        return new float[(int)MathF.Round(seconds * sampleRate)];
    }

    static AudioClip Finish(string name, float[] samples, int sampleRate, float volume)
    {
        var peak = 1e-6f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        var gain = GameMath.Clamp01(volume) / peak;
        var seconds = (float)samples.Length / sampleRate;
        var edge = new Envelope(LoopEdge, LoopEdge);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain * edge.Gain((float)i / sampleRate, seconds);
        return new AudioClip(name, sampleRate, 1, samples);
    }

    /// <summary>A one-pole low-pass; subtracting it from its input gives the matching high-pass.</summary>
    sealed class OnePole(float cutoffHertz, int sampleRate)
    {
        readonly float a = 1f - MathF.Exp(-MathF.Tau * cutoffHertz / sampleRate);
        float state;

        public float Next(float input) => state += a * (input - state);
    }

    /// <summary>Paul Kellet's economical pink-noise filter over white noise.</summary>
    sealed class PinkFilter
    {
        float b0, b1, b2;

        public float Next(float white)
        {
            b0 = 0.99765f * b0 + white * 0.0990460f;
            b1 = 0.96300f * b1 + white * 0.2965164f;
            b2 = 0.57000f * b2 + white * 1.0526913f;
            return (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
        }
    }
}
