using Chairside.Game.Modules;
using Chairside.Platform.Audio;

namespace Chairside.Game.Shell.Sound;

/// <summary>The run's music and effect clips, made once a run so that every scene's players share them.</summary>
public static class GameSounds
{
    public const int MusicSampleRate = 44100;

    static readonly RunStatic<AudioClip> theme = new(() => GameMusic.Theme().RenderLoop("Salon theme", MusicSampleRate));
    static readonly RunStatic<List<AudioClip>> effects = new(SoundEffects.Make);

    /// <summary>The looping theme; its samples are rendered when first needed (about a second's work).</summary>
    public static AudioClip Theme => theme.Value;

    /// <summary>The effects by index (<see cref="SoundEffects"/>).</summary>
    public static IReadOnlyList<AudioClip> Effects => effects.Value;

    /// <summary>Renders the music on a worker thread now, so that the first scene's music starts without a stalled frame.</summary>
    /// <remarks>For runs that sound; a silent run never reads the samples and need not pay for them.</remarks>
    public static void PrepareInBackground() => Theme.RenderInBackground();
}
