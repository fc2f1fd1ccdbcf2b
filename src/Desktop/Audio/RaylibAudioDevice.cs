using Chairside.Platform.Diagnostics;
using Raylib_cs;

namespace Chairside.Desktop.Audio;

/// <summary>Sound through raylib's audio device.</summary>
sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    readonly List<Sound> sounds = [];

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
            sounds.Add(Raylib.LoadSoundFromWave(wave));
        }
        return sounds.Count;
    }

    public void Play(int clip, float volume = 1f, float pitch = 1f, float pan = 0f)
    {
        var sound = sounds[clip - 1];
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        // raylib's pan runs from 1 (left) to 0 (right).
        Raylib.SetSoundPan(sound, (1f - Math.Clamp(pan, -1f, 1f)) / 2f);
        Raylib.PlaySound(sound);
    }

    public void Stop(int clip) => Raylib.StopSound(sounds[clip - 1]);

    public bool IsPlaying(int clip) => Raylib.IsSoundPlaying(sounds[clip - 1]);

    public void Dispose()
    {
        foreach (var sound in sounds) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
