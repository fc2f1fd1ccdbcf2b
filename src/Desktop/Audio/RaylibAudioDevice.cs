using Chairside.Platform.Diagnostics;
using Raylib_cs;

namespace Chairside.Desktop.Audio;

/// <summary>
/// Sound through raylib's audio device: a loaded sound per clip and a sound alias per voice, except that a looping
/// voice plays as a music stream of the clip, which raylib loops inside its own buffers without a gap.
/// </summary>
/// <remarks>
/// Restarting a finished sound once a frame would leave a hole of up to a frame, and a click, at every turn of a
/// loop; a stream refilled from the clip's start as its end is read runs straight on.
/// </remarks>
sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    /// <summary>Frames per half of a stream's double buffer: about 0.19 s at 44.1 kHz, so a slow frame never starves the music.</summary>
    const int StreamBufferFrames = 8192;

    sealed record Clip(Sound Sound, WavImage Image);

    sealed class Voice(Sound alias, Music? stream)
    {
        public readonly Sound Alias = alias;
        public readonly Music? Stream = stream;
        public bool Paused;
    }

    readonly List<Clip> clips = [];
    readonly Dictionary<int, Voice> voices = [];
    readonly List<int> finished = [];
    int nextVoice;

    RaylibAudioDevice() => Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);

    public bool IsOpen => true;

    /// <summary>
    /// Starts opening the sound card on a worker: it takes milliseconds in native code that the window, opening at
    /// the same time on the main thread, need not wait for. The sound side of raylib keeps to its own state.
    /// </summary>
    public static Task<bool> BeginOpen() => Task.Run(() =>
    {
        Raylib.InitAudioDevice();
        return (bool)Raylib.IsAudioDeviceReady();
    });

    /// <summary>The device that <paramref name="opening"/> opened, or the silent one when the machine has no sound card.</summary>
    public static IAudioDevice Opened(Task<bool> opening, LogBook log)
    {
        if (opening.GetAwaiter().GetResult()) return new RaylibAudioDevice();
        log.Info("No audio device opened; the game runs without sound.");
        return new SilentAudioDevice();
    }

    public int Load(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        fixed (float* data = samples)
        {
            // raylib copies the samples into the sound, so the pinned buffer may go afterwards.
            var wave = new Wave { SampleCount = (uint)(samples.Length / channels), SampleRate = (uint)sampleRate, SampleSize = 32, Channels = (uint)channels, Data = data };
            clips.Add(new Clip(Raylib.LoadSoundFromWave(wave), WavImage.Create(samples, sampleRate, channels)));
        }
        return clips.Count;
    }

    public int Play(int clip, float volume, float pitch, float pan, bool loop)
    {
        var voice = loop ? new Voice(default, LoopingStream(clips[clip - 1].Image)) : new Voice(Raylib.LoadSoundAlias(clips[clip - 1].Sound), null);
        voices[++nextVoice] = voice;
        SetVolume(nextVoice, volume);
        SetPitch(nextVoice, pitch);
        SetPan(nextVoice, pan);
        if (voice.Stream is { } stream) Raylib.PlayMusicStream(stream);
        // An alias shares the clip's samples but plays on its own, so overlapping plays do not cut each other off.
        else Raylib.PlaySound(voice.Alias);
        return nextVoice;
    }

    static Music LoopingStream(WavImage image)
    {
        fixed (byte* fileType = ".wav"u8)
        {
            var stream = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, image.Data, image.Size);
            stream.Looping = true;
            return stream;
        }
    }

    // raylib's pan runs from 1 (left) to 0 (right).
    static float RaylibPan(float pan) => (1f - Math.Clamp(pan, -1f, 1f)) / 2f;

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var playing)) return;
        if (playing.Stream is { } stream)
        {
            Raylib.StopMusicStream(stream);
            Raylib.UnloadMusicStream(stream);
            return;
        }
        Raylib.StopSound(playing.Alias);
        Raylib.UnloadSoundAlias(playing.Alias);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var playing) || playing.Paused == paused) return;
        playing.Paused = paused;
        if (playing.Stream is { } stream)
        {
            if (paused) Raylib.PauseMusicStream(stream);
            else Raylib.ResumeMusicStream(stream);
        }
        else if (paused) Raylib.PauseSound(playing.Alias);
        else Raylib.ResumeSound(playing.Alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var playing)) return;
        if (playing.Stream is { } stream) Raylib.SetMusicVolume(stream, volume);
        else Raylib.SetSoundVolume(playing.Alias, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!voices.TryGetValue(voice, out var playing)) return;
        if (playing.Stream is { } stream) Raylib.SetMusicPitch(stream, pitch);
        else Raylib.SetSoundPitch(playing.Alias, pitch);
    }

    public void SetPan(int voice, float pan)
    {
        if (!voices.TryGetValue(voice, out var playing)) return;
        if (playing.Stream is { } stream) Raylib.SetMusicPan(stream, RaylibPan(pan));
        else Raylib.SetSoundPan(playing.Alias, RaylibPan(pan));
    }

    public void Update()
    {
        foreach (var (id, voice) in voices)
        {
            if (voice.Stream is { } stream) Raylib.UpdateMusicStream(stream);
            else if (!voice.Paused && !Raylib.IsSoundPlaying(voice.Alias)) finished.Add(id);
        }
        foreach (var id in finished) Stop(id);
        finished.Clear();
    }

    public void Dispose()
    {
        foreach (var id in voices.Keys.ToArray()) Stop(id);
        foreach (var clip in clips)
        {
            Raylib.UnloadSound(clip.Sound);
            clip.Image.Dispose();
        }
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
