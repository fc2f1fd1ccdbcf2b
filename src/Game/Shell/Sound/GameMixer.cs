using Chairside.Game.Modules;
using Chairside.Platform.Audio;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// The game's mixer: a music bus and an effects bus under the master. The effects bus is exposed as
/// "masterVolume", the level the effects slider sets, so that turning the effects down never quietens the music.
/// </summary>
public static class GameMixer
{
    public const string MasterVolume = "masterVolume";

    static readonly RunStatic<AudioMixer> mixer = new(Build);

    public static AudioMixer Mixer => mixer.Value;
    public static AudioMixerGroup Music => Mixer.FindGroup("Music")!;
    public static AudioMixerGroup Effects => Mixer.FindGroup("Effects")!;

    /// <summary>The exposed level for an effects volume: <paramref name="decibelsPerDecade"/> × log10(volume); a volume of 0 is silence.</summary>
    public static float LevelFor(float volume, float decibelsPerDecade) => MathF.Log10(volume) * decibelsPerDecade;

    static AudioMixer Build()
    {
        var built = new AudioMixer("Game");
        built.AddGroup("Music");
        built.ExposeVolume(MasterVolume, built.AddGroup("Effects"));
        return built;
    }
}
