using Chairside.Platform.Core;

namespace Chairside.Desktop.Audio;

/// <summary>The runtime's sound output; silent until the window opens a device.</summary>
sealed class AudioOutput : RuntimeSystem
{
    public IAudioDevice Device { get; set; } = new SilentAudioDevice();
}
