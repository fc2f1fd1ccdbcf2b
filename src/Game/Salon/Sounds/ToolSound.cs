using Chairside.Platform.Audio;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Sounds;

/// <summary>
/// A tool's own looping sound: it plays silently from the start and <see cref="Start"/> and <see cref="Stop"/>
/// only turn its volume, as the tool rules expect of their audio source, so starting is instant and click-free.
/// </summary>
public sealed class ToolSound(AudioSource source)
{
    public AudioSource Source { get; } = source;

    public bool IsSounding => Source.Volume > 0f;

    public void Start() => Source.Volume = 1f;

    public void Stop() => Source.Volume = 0f;

    /// <summary>Follows the stroke: a faster razor stroke scrapes higher and louder. 0 is still, 1 a brisk stroke.</summary>
    public void FollowSpeed(float speed)
    {
        var s = Math.Clamp(speed, 0f, 1f);
        Source.Pitch = 0.8f + 0.5f * s;
        Source.Volume = IsSounding ? 0.4f + 0.6f * s : 0f;
    }

    public static ToolSound Attach(SceneObject tool, AudioClip clip) =>
        new(tool.AddComponent<AudioSource>(a =>
        {
            a.Clip = clip;
            a.Loop = true;
            a.Volume = 0f;
            a.PlayOnWake = true;
        }));
}
