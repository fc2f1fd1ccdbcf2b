namespace Chairside.Platform.Audio;

/// <summary>Plays nothing: headless runs, and the desktop when no audio device opens.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    int nextVoice;

    public object CreateClip(AudioClip clip) => clip;
    public int Play(object clip, float volume, float pitch, float pan, bool loop) => ++nextVoice;
    public void Stop(int voice) { }
    public void SetPaused(int voice, bool paused) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void SetPan(int voice, float pan) { }
}
