namespace Chairside.Platform.Audio;

/// <summary>One clip sounding from one source: the main clip or a one-shot.</summary>
sealed class AudioVoice(AudioSource source, AudioClip clip, float volumeScale, bool loop, bool oneShot)
{
    public AudioSource Source { get; } = source;
    public AudioClip Clip { get; } = clip;
    public float VolumeScale { get; } = volumeScale;
    public bool Loop { get; set; } = loop;
    public bool IsOneShot { get; } = oneShot;
    public bool Paused { get; set; }
    public bool Ended { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; set; }

    public int BackendId { get; set; }
    public float SentVolume { get; set; } = -1f;
    public float SentPitch { get; set; } = -1f;
    public float SentPan { get; set; } = float.NaN;
}
