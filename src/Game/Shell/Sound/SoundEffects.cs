using Chairside.Platform.Audio;
using Chairside.Platform.Audio.Sequencing;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// The game's effects, in the order of their indices: the shop's choice and the treasure are played by the
/// game's code; the menus' buttons pass the others.
/// </summary>
public static class SoundEffects
{
    public const int ShopSelect = 0;
    public const int Treasure = 1;
    public const int Button = 2;
    public const int Purchase = 3;
    public const int Reward = 4;
    public const int WheelTick = 5;

    public const int SampleRate = 44100;

    /// <summary>Every effect, at its index.</summary>
    public static List<AudioClip> Make() =>
    [
        Notes("shop select", 180f, Instrument.Pluck, 0.45f, "A5@0:0.25 E6@0.25:0.5"),
        Chime("treasure", "C6@0:0.25 E6@0.25:0.25 G6@0.5:0.25 C7@0.75:1.5 G6@1:1.25 E6@1.25:1"),
        ToneSynth.Tone("button", 1200f, 0.04f, Waveform.Sine, new Envelope(0.003f, 0.03f), volume: 0.45f, sampleRate: SampleRate),
        Chime("purchase", "B5@0:0.3 E6@0.3:1.2"),
        Chime("reward", "F5@0:0.33 A5@0.33:0.33 C6@0.67:0.33 F6@1:2"),
        // Far shorter than the gap between two pegs at the wheel's fastest, so each tick is heard whole.
        ToneSynth.Tone("wheel tick", 2600f, 0.012f, Waveform.Triangle, new Envelope(0.001f, 0.01f), volume: 0.35f, sampleRate: SampleRate),
    ];

    static AudioClip Chime(string name, string notes) => Notes(name, 150f, Instrument.Bell, 0.55f, notes);

    /// <summary>A short phrase written as "name@beat:beats" notes, played once.</summary>
    static AudioClip Notes(string name, float tempo, Instrument instrument, float peak, string notes)
    {
        var phrase = new NoteSequence(tempo, 4, 1) { Peak = peak, Echo = new Echo(0.12f, 0.3f, 0.25f) };
        phrase.AddTrack(instrument, echoSend: 0.5f).Write(0f, notes, velocity: 0.9f);
        return phrase.RenderOnce(name, SampleRate);
    }
}
