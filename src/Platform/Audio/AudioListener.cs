using Chairside.Platform.Core;

namespace Chairside.Platform.Audio;

/// <summary>The ears of the scene, usually on the main camera: 3D sources are panned and faded from here.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The master gain of everything heard, 0..1.</summary>
    public static float Volume
    {
        get => Runtime.Current.GetSystem<AudioSystem>().ListenerVolume;
        set => Runtime.Current.GetSystem<AudioSystem>().ListenerVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Silences everything at once (a window that lost focus), leaving every volume and mute as it was, so that
    /// unmuting gives back exactly what played.
    /// </summary>
    public static bool Muted
    {
        get => Runtime.Current.GetSystem<AudioSystem>().Muted;
        set => Runtime.Current.GetSystem<AudioSystem>().Muted = value;
    }

    /// <summary>The listener enabled last in the current runtime, or null.</summary>
    public static AudioListener? Active
    {
        get
        {
            var listeners = Runtime.Current.GetSystem<AudioSystem>().Listeners;
            return listeners.Count == 0 ? null : listeners[^1];
        }
    }

    protected override void OnEnabled() => Runtime.GetSystem<AudioSystem>().Listeners.Add(this);

    protected override void OnDisabled() => Runtime.GetSystem<AudioSystem>().Listeners.Remove(this);
}
