namespace Chairside.Desktop.Audio;

/// <summary>
/// The sound output the audio layer plays through: clips made in code are loaded once from float samples and
/// played with a volume, pitch and pan.
/// </summary>
interface IAudioDevice : IDisposable
{
    /// <summary>False when no sound card opened; every call then does nothing.</summary>
    bool IsOpen { get; }

    /// <summary>Loads interleaved samples in −1..1 and returns the clip's handle.</summary>
    int Load(ReadOnlySpan<float> samples, int sampleRate, int channels);

    /// <summary>Starts the clip from the beginning. <paramref name="pan"/> runs from −1 (left) to 1 (right).</summary>
    void Play(int clip, float volume = 1f, float pitch = 1f, float pan = 0f);

    void Stop(int clip);

    bool IsPlaying(int clip);
}
