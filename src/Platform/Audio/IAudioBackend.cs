namespace Chairside.Platform.Audio;

/// <summary>
/// The device that makes the sound. The engine keeps the playback state (what plays, for how long, how loud) and
/// tells the backend; the desktop app sets a real one, tests a recording one, and the default is silent.
/// </summary>
/// <remarks>Called on the main thread only. Volumes are final (mixer, listener and distance applied), 0..1.</remarks>
public interface IAudioBackend
{
    /// <summary>Prepares a clip once; the returned handle is passed to <see cref="Play"/>.</summary>
    object CreateClip(AudioClip clip);

    /// <summary>Starts a voice and returns its id. <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    int Play(object clip, float volume, float pitch, float pan, bool loop);

    void Stop(int voice);
    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetPan(int voice, float pan);
}
