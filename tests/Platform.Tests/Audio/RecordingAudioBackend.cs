/*
 * Stands in for an audio device in tests by keeping a list of voices instead of making sound. A
 * played clip becomes a voice whose number is its index, and later volume, pan and stop calls
 * change that entry.
 */
using Chairside.Platform.Audio;

namespace Chairside.Platform.Tests.Audio;

/// <summary>Remembers what the engine asked the device to do, voice by voice.</summary>
sealed class RecordingAudioBackend : IAudioBackend
{
    public sealed record Voice(string Clip, bool Loop)
    {
        public float Volume { get; set; }
        public float Pan { get; set; }
        public bool Stopped { get; set; }
    }

    public List<Voice> Voices { get; } = [];

    /// <summary>
    /// The name serves as the clip handle, which is why Play can cast the handle back to a string.
    /// </summary>
    public object CreateClip(AudioClip clip) => clip.Name;

    public int Play(object clip, float volume, float pitch, float pan, bool loop)
    {
        Voices.Add(new Voice((string)clip, loop) { Volume = volume, Pan = pan });
        return Voices.Count - 1;
    }

    /// <summary>
    /// Stopped voices stay in the list, since removing one would shift the numbers already handed
    /// out.
    /// </summary>
    public void Stop(int voice) => Voices[voice].Stopped = true;
    public void SetPaused(int voice, bool paused) { }
    public void SetVolume(int voice, float volume) => Voices[voice].Volume = volume;
    public void SetPitch(int voice, float pitch) { }
    public void SetPan(int voice, float pan) => Voices[voice].Pan = pan;
}
