namespace Chairside.Desktop.Audio;

/// <summary>Used when no sound card opens (normal on servers): the game runs the same, without sound.</summary>
sealed class SilentAudioDevice : IAudioDevice
{
    int clips;

    public bool IsOpen => false;
    public int Load(ReadOnlySpan<float> samples, int sampleRate, int channels) => ++clips;
    public void Play(int clip, float volume = 1f, float pitch = 1f, float pan = 0f) { }
    public void Stop(int clip) { }
    public bool IsPlaying(int clip) => false;
    public void Dispose() { }
}
