using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Audio;

/// <summary>
/// Plays a clip from this object: a main clip (<see cref="Play"/>, <see cref="Stop"/>, <see cref="IsPlaying"/>) and
/// any number of one-shots over it.
/// </summary>
/// <remarks>
/// Playback time is unscaled (see <see cref="AudioSystem"/>). Enabling the source plays its clip when
/// <see cref="PlayOnWake"/> is set; disabling it stops everything it plays. Volume, pitch, mute, pan and the
/// mixer group may change while playing and reach the backend at the frame boundary.
/// </remarks>
public sealed class AudioSource : Component
{
    readonly List<AudioVoice> oneShots = [];
    AudioVoice? main;
    float volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume { get => volume; set => volume = Math.Clamp(value, 0f, 1f); }

    /// <summary>Playback speed; also raises the tone. Must be above 0.</summary>
    public float Pitch { get; set => field = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), $"Pitch {value} of '{Name}' must be above 0."); } = 1f;

    public bool Mute { get; set; }

    /// <summary>Applies to the main clip, also while it plays.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (main is not null) main.Loop = value;
        }
    }

    public bool PlayOnWake { get; set; } = true;

    /// <summary>Stereo position of a 2D sound, -1 left to 1 right.</summary>
    public float Pan { get; set; }

    /// <summary>0 plays flat (2D); 1 pans and fades fully by the position relative to the <see cref="AudioListener"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance a 3D sound is at full volume; it fades linearly to nothing at <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 50f;

    public AudioMixerGroup? OutputGroup { get; set; }

    public bool IsPlaying => main is { Paused: false };
    public bool IsPaused => main is { Paused: true };

    /// <summary>Seconds into the main clip.</summary>
    public float Time => main?.Position ?? 0f;

    public int PlayingOneShots => oneShots.Count;

    internal bool DestroyObjectWhenDone { get; set; }

    AudioSystem Audio => Runtime.GetSystem<AudioSystem>();

    /// <summary>Plays the clip from its start, ending what the main clip was playing. Without a clip it does nothing.</summary>
    public void Play()
    {
        StopMain();
        if (Clip is null || !IsActiveAndEnabled) return;
        main = Audio.Start(this, Clip, 1f, Loop, oneShot: false);
    }

    /// <summary>Stops the main clip; one-shots play on.</summary>
    public void Stop() => StopMain();

    public void Pause()
    {
        if (main is not null) Audio.SetPaused(main, true);
    }

    public void UnPause()
    {
        if (main is not null) Audio.SetPaused(main, false);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever plays, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        oneShots.Add(Audio.Start(this, clip, Math.Max(0f, volumeScale), loop: false, oneShot: true));
    }

    /// <summary>Plays a clip at a world point from a temporary object that is destroyed when the clip ends.</summary>
    public static AudioSource PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        var obj = new SceneObject("One shot audio");
        obj.Transform.Position = position;
        var source = obj.AddComponent<AudioSource>(s =>
        {
            s.Clip = clip;
            s.Volume = volume;
            s.SpatialBlend = 1f;
            s.PlayOnWake = false;
            s.DestroyObjectWhenDone = true;
        });
        source.Play();
        return source;
    }

    protected override void OnEnabled()
    {
        if (PlayOnWake && Clip is not null) Play();
    }

    protected override void OnDisabled()
    {
        StopMain();
        foreach (var shot in oneShots.ToArray()) Audio.End(shot);
        oneShots.Clear();
    }

    void StopMain()
    {
        if (main is null) return;
        var ending = main;
        main = null;
        Audio.End(ending);
    }

    internal void OnVoiceEnded(AudioVoice voice)
    {
        if (voice == main) main = null;
        else oneShots.Remove(voice);
        if (DestroyObjectWhenDone && main is null && oneShots.Count == 0) SceneObject.Destroy(SceneObject);
    }

    /// <summary>The final gain and pan of <paramref name="voice"/>: mute, volume, mixer, listener and distance.</summary>
    internal (float Volume, float Pan) Mix(AudioVoice voice)
    {
        if (Mute || Audio.Muted) return (0f, Pan);
        var gain = volume * voice.VolumeScale * (OutputGroup?.EffectiveVolume ?? 1f) * Audio.ListenerVolume;
        var pan = Pan;
        var listener = SpatialBlend > 0f ? AudioListener.Active : null;
        if (listener is not null)
        {
            var offset = Transform.Position - listener.Transform.Position;
            var distance = offset.Length();
            var fade = distance <= MinDistance ? 1f : Math.Clamp(1f - (distance - MinDistance) / MathF.Max(1e-3f, MaxDistance - MinDistance), 0f, 1f);
            var side = distance < 1e-6f ? 0f : Vector3.Dot(listener.Transform.Right, offset / distance);
            gain *= 1f + (fade - 1f) * SpatialBlend;
            pan += (side - pan) * SpatialBlend;
        }
        return (gain, Math.Clamp(pan, -1f, 1f));
    }
}
