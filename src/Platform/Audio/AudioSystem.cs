using Chairside.Platform.Core;

namespace Chairside.Platform.Audio;

/// <summary>
/// The playback state of every voice of one runtime, and the <see cref="Backend"/> that sounds it.
/// </summary>
/// <remarks>
/// Playback runs on unscaled time, as a sound card does: the pause's 0.001 time scale does not stretch the music.
/// Voices started in a frame first advance at the start of the next one; at the frame boundary each voice's final
/// volume, pitch and pan are sent to the backend when they changed.
/// </remarks>
public sealed class AudioSystem : RuntimeSystem
{
    readonly List<AudioVoice> voices = [];
    // The voices of this frame's advance: ending a voice changes the list being walked.
    readonly List<AudioVoice> advancing = [];
    readonly Dictionary<AudioClip, object> clipHandles = new(ReferenceEqualityComparer.Instance);
    IAudioBackend backend = new SilentAudioBackend();

    /// <summary>Setting a new backend forgets the clips prepared by the old one; voices already sounding stay on it.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            backend = value;
            clipHandles.Clear();
        }
    }

    /// <summary>The listener's master gain, 0..1.</summary>
    public float ListenerVolume { get; set; } = 1f;

    /// <summary>Silences every voice without touching any source's volume or mute.</summary>
    public bool Muted { get; set; }

    public int VoiceCount => voices.Count;

    internal List<AudioListener> Listeners { get; } = [];

    internal AudioVoice Start(AudioSource source, AudioClip clip, float volumeScale, bool loop, bool oneShot)
    {
        var voice = new AudioVoice(source, clip, volumeScale, loop, oneShot);
        if (!clipHandles.TryGetValue(clip, out var handle)) clipHandles[clip] = handle = backend.CreateClip(clip);
        var (volume, pan) = source.Mix(voice);
        voice.BackendId = backend.Play(handle, volume, source.Pitch, pan, loop);
        (voice.SentVolume, voice.SentPitch, voice.SentPan) = (volume, source.Pitch, pan);
        voices.Add(voice);
        return voice;
    }

    internal void End(AudioVoice voice)
    {
        if (voice.Ended) return;
        voice.Ended = true;
        backend.Stop(voice.BackendId);
        voices.Remove(voice);
    }

    internal void SetPaused(AudioVoice voice, bool paused)
    {
        if (voice.Paused == paused || voice.Ended) return;
        voice.Paused = paused;
        backend.SetPaused(voice.BackendId, paused);
    }

    public override void EarlyFrame()
    {
        var deltaTime = Runtime.Clock.UnscaledDeltaTime;
        advancing.Clear();
        advancing.AddRange(voices);
        foreach (var voice in advancing)
        {
            if (voice.Paused) continue;
            voice.Position += deltaTime * voice.Source.Pitch;
            var length = voice.Clip.Length;
            if (voice.Position < length) continue;
            if (voice.Loop && length > 0f) voice.Position %= length;
            else
            {
                End(voice);
                voice.Source.OnVoiceEnded(voice);
            }
        }
    }

    public override void FrameBoundary()
    {
        foreach (var voice in voices)
        {
            var (volume, pan) = voice.Source.Mix(voice);
            var pitch = voice.Source.Pitch;
            if (volume != voice.SentVolume) backend.SetVolume(voice.BackendId, voice.SentVolume = volume);
            if (pitch != voice.SentPitch) backend.SetPitch(voice.BackendId, voice.SentPitch = pitch);
            if (pan != voice.SentPan) backend.SetPan(voice.BackendId, voice.SentPan = pan);
        }
    }
}
