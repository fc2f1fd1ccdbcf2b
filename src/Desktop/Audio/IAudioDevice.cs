namespace Chairside.Desktop.Audio;

/// <summary>
/// The sound output: clips made in code are loaded once from float samples, and each play of a clip is a voice of
/// its own, so the same clip can sound several times over itself.
/// </summary>
interface IAudioDevice : IDisposable
{
    /// <summary>False when no sound card opened; every call then does nothing.</summary>
    bool IsOpen { get; }

    /// <summary>Loads interleaved samples in −1..1 and returns the clip's handle.</summary>
    int Load(ReadOnlySpan<float> samples, int sampleRate, int channels);

    /// <summary>Starts a voice of the clip from its beginning and returns the voice's id.</summary>
    /// <remarks><paramref name="pan"/> runs from −1 (left) to 1 (right).</remarks>
    int Play(int clip, float volume, float pitch, float pan, bool loop);

    /// <summary>Ends a voice; ids of voices that ended already are ignored.</summary>
    void Stop(int voice);

    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetPan(int voice, float pan);

    /// <summary>Once a frame: restarts looping voices that reached their end and frees the finished ones.</summary>
    void Update();
}
