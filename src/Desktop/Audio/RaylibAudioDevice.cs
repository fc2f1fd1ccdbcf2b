using Chairside.Platform.Diagnostics;
using Raylib_cs;

namespace Chairside.Desktop.Audio;

/// <summary>Sound through raylib's audio device: a loaded sound per clip, and a sound alias per voice.</summary>
sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    sealed class Voice(Sound alias, bool loop)
    {
        public readonly Sound Alias = alias;
        public readonly bool Loop = loop;
        public bool Paused;
    }

    readonly List<Sound> clips = [];
    readonly Dictionary<int, Voice> voices = [];
    readonly List<int> finished = [];
    int nextVoice;

    RaylibAudioDevice() { }

    public bool IsOpen => true;

    /// <summary>Raylib's device when it opens, else silence with one log line.</summary>
    public static IAudioDevice Open(LogBook log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice();
        log.Info("No audio device opened; the game runs without sound.");
        return new SilentAudioDevice();
    }

    public int Load(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        fixed (float* data = samples)
        {
            // raylib copies the samples into the sound, so the pinned buffer may go afterwards.
            var wave = new Wave { SampleCount = (uint)(samples.Length / channels), SampleRate = (uint)sampleRate, SampleSize = 32, Channels = (uint)channels, Data = data };
            clips.Add(Raylib.LoadSoundFromWave(wave));
        }
        return clips.Count;
    }

    public int Play(int clip, float volume, float pitch, float pan, bool loop)
    {
        // An alias shares the clip's samples but plays on its own, so overlapping plays do not cut each other off.
        var voice = new Voice(Raylib.LoadSoundAlias(clips[clip - 1]), loop);
        voices[++nextVoice] = voice;
        Raylib.SetSoundVolume(voice.Alias, volume);
        Raylib.SetSoundPitch(voice.Alias, pitch);
        Raylib.SetSoundPan(voice.Alias, RaylibPan(pan));
        Raylib.PlaySound(voice.Alias);
        return nextVoice;
    }

    // raylib's pan runs from 1 (left) to 0 (right).
    static float RaylibPan(float pan) => (1f - Math.Clamp(pan, -1f, 1f)) / 2f;

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var playing)) return;
        Raylib.StopSound(playing.Alias);
        Raylib.UnloadSoundAlias(playing.Alias);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var playing) || playing.Paused == paused) return;
        playing.Paused = paused;
        if (paused) Raylib.PauseSound(playing.Alias);
        else Raylib.ResumeSound(playing.Alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var playing)) Raylib.SetSoundVolume(playing.Alias, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var playing)) Raylib.SetSoundPitch(playing.Alias, pitch);
    }

    public void SetPan(int voice, float pan)
    {
        if (voices.TryGetValue(voice, out var playing)) Raylib.SetSoundPan(playing.Alias, RaylibPan(pan));
    }

    public void Update()
    {
        foreach (var (id, voice) in voices)
        {
            if (voice.Paused || Raylib.IsSoundPlaying(voice.Alias)) continue;
            if (voice.Loop) Raylib.PlaySound(voice.Alias);
            else finished.Add(id);
        }
        foreach (var id in finished) Stop(id);
        finished.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values) Raylib.UnloadSoundAlias(voice.Alias);
        voices.Clear();
        foreach (var sound in clips) Raylib.UnloadSound(sound);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
