using Chairside.Platform.Core;

namespace Chairside.Platform.Timing;

/// <summary>The running game's clock, as components read it.</summary>
/// <remarks>Inside <see cref="Component.FixedStep"/> <see cref="DeltaTime"/> is the fixed step.</remarks>
public static class Time
{
    static Clock Clock => Runtime.Current.Clock;

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => Clock.FixedDeltaTime; set => Clock.FixedDeltaTime = value; }

    /// <summary>1 is normal speed; the pause uses 0.001 so that time-driven effects keep creeping instead of freezing.</summary>
    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }

    public static float GameTime => (float)Clock.GameTime;
    public static float UnscaledTime => (float)Clock.UnscaledTime;
    public static float FixedTime => (float)Clock.FixedTime;

    /// <summary>Real seconds since the runtime started, as the host's clock counted them.</summary>
    public static float RealtimeSinceStartup => (float)Clock.UnscaledTime;

    public static int FrameCount => Clock.FrameCount;
}
