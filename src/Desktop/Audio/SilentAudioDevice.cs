namespace Chairside.Desktop.Audio;

/// <summary>Used when no sound card opens (normal on servers): the game runs the same, without sound.</summary>
sealed class SilentAudioDevice : IAudioDevice
{
    int clips;
    int voices;

    public bool IsOpen => false;
    public int Load(ReadOnlySpan<float> samples, int sampleRate, int channels) => ++clips;
    public int Play(int clip, float volume, float pitch, float pan, bool loop) => ++voices;
    public void Stop(int voice) { }
    public void SetPaused(int voice, bool paused) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void SetPan(int voice, float pan) { }
    public void Update() { }
    public void Dispose() { }
}
