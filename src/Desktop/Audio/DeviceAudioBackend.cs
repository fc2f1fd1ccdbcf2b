using Chairside.Platform.Audio;

namespace Chairside.Desktop.Audio;

/// <summary>Sounds the engine's audio layer through a desktop audio device.</summary>
/// <remarks>The engine keeps the playback state; this only forwards it, so voice ids are the device's own.</remarks>
sealed class DeviceAudioBackend(IAudioDevice device) : IAudioBackend
{
    public object CreateClip(AudioClip clip) => device.Load(clip.Samples, clip.SampleRate, clip.Channels);

    public int Play(object clip, float volume, float pitch, float pan, bool loop) => device.Play((int)clip, volume, pitch, pan, loop);

    public void Stop(int voice) => device.Stop(voice);
    public void SetPaused(int voice, bool paused) => device.SetPaused(voice, paused);
    public void SetVolume(int voice, float volume) => device.SetVolume(voice, volume);
    public void SetPitch(int voice, float pitch) => device.SetPitch(voice, pitch);
    public void SetPan(int voice, float pan) => device.SetPan(voice, pan);
}
