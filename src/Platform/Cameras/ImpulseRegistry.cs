using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>
/// The shakes under way in one runtime. Each remembers when it began on both clocks, so a brain on game time and
/// one on unscaled time each see it run its course on their own clock.
/// </summary>
public sealed class ImpulseRegistry : RuntimeSystem
{
    /// <summary>Past this many at once the oldest is dropped, so shakes raised during a pause cannot pile up.</summary>
    public const int MaximumActive = 32;

    readonly record struct Impulse(Vector3 Velocity, ImpulseSettings Settings, double GameStart, double UnscaledStart);

    readonly List<Impulse> active = [];

    public int ActiveCount => active.Count;

    internal void Add(Vector3 velocity, ImpulseSettings settings)
    {
        if (active.Count == MaximumActive) active.RemoveAt(0);
        active.Add(new Impulse(velocity, settings, Runtime.Clock.GameTime, Runtime.Clock.UnscaledTime));
    }

    /// <summary>The summed displacement of every shake now, on the game clock or the unscaled one.</summary>
    public Vector3 Displacement(bool unscaledTime)
    {
        var sum = Vector3.Zero;
        foreach (var impulse in active)
        {
            var age = (float)(unscaledTime ? Runtime.Clock.UnscaledTime - impulse.UnscaledStart : Runtime.Clock.GameTime - impulse.GameStart);
            var strength = impulse.Settings.Envelope(age);
            if (strength > 0f) sum += impulse.Velocity * (strength * MathF.Cos(MathF.Tau * impulse.Settings.Frequency * age));
        }
        return sum;
    }

    public override void FrameBoundary()
    {
        // A loop, not a predicate: a lambda over the clock would allocate every frame.
        var clock = Runtime.Clock;
        for (var i = active.Count - 1; i >= 0; i--)
            if (clock.GameTime - active[i].GameStart >= active[i].Settings.Duration && clock.UnscaledTime - active[i].UnscaledStart >= active[i].Settings.Duration)
                active.RemoveAt(i);
    }
}
