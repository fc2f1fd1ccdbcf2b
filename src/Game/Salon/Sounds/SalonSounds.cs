using Chairside.Game.Modules;
using Chairside.Platform.Audio;

namespace Chairside.Game.Salon.Sounds;

/// <summary>
/// The salon's sounds, synthesised once: the trimmer's buzz, the razor's scrape, the brush, running water, the
/// tattoo machine, a button blip and the cash notes. Soft and short, as the art direction asks.
/// </summary>
public static class SalonSounds
{
    static readonly RunStatic<AudioClip> trimmer = new(() => TextureSynth.Hum("Trimmer buzz", 120f, 2f, tremoloHertz: 3f, tremoloDepth: 0.2f, noise: 0.18f));
    static readonly RunStatic<AudioClip> razor = new(() => TextureSynth.BandNoise("Razor scrape", 1.5f, 2500f, 7000f, 0.3f, flutter: 0.6f, seed: 2));
    static readonly RunStatic<AudioClip> brush = new(() => TextureSynth.BandNoise("Brush", 1f, 600f, 2500f, 0.25f, flutter: 0.8f, seed: 3));
    static readonly RunStatic<AudioClip> water = new(() => TextureSynth.BandNoise("Water", 3f, 400f, 4000f, 0.35f, pink: true, flutter: 0.3f, seed: 4));
    static readonly RunStatic<AudioClip> tattoo = new(() => TextureSynth.Hum("Tattoo machine", 150f, 2f, tremoloHertz: 9f, tremoloDepth: 0.45f, noise: 0.1f, volume: 0.3f));
    static readonly RunStatic<AudioClip> blip = new(() => ToneSynth.Tone("Button blip", 1200f, 0.04f, Waveform.Sine, new Envelope(0.003f, 0.03f), 0.35f));
    static readonly RunStatic<AudioClip> cash = new(() => Notes("Cash", [880f, 1318.5f], 0.12f));

    public static AudioClip TrimmerBuzz => trimmer.Value;
    public static AudioClip RazorScrape => razor.Value;
    public static AudioClip Brush => brush.Value;
    public static AudioClip Water => water.Value;
    public static AudioClip TattooMachine => tattoo.Value;
    public static AudioClip ButtonBlip => blip.Value;
    public static AudioClip Cash => cash.Value;

    /// <summary>Notes one after the other, each <paramref name="noteSeconds"/> long.</summary>
    static AudioClip Notes(string name, float[] frequencies, float noteSeconds)
    {
        var parts = frequencies.Select(f => ToneSynth.Tone(name, f, noteSeconds, Waveform.Triangle, new Envelope(0.005f, 0.08f), 0.4f)).ToArray();
        var samples = parts.SelectMany(p => p.Samples).ToArray();
        return new AudioClip(name, parts[0].SampleRate, 1, samples);
    }
}
