using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>Raises camera shakes; every camera brain adds the active shakes to its view position.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>The direction and strength, in world units, of a shake raised without a velocity.</summary>
    public Vector3 DefaultVelocity { get; set; } = new(0f, -0.15f, 0f);

    public ImpulseSettings Settings { get; set; } = new();

    /// <summary>A short decaying shake with <see cref="DefaultVelocity"/>.</summary>
    public void GenerateImpulse() => GenerateImpulse(DefaultVelocity);

    public void GenerateImpulse(Vector3 velocity) =>
        Runtime.GetSystem<ImpulseRegistry>().Add(velocity * Settings.Gain, Settings);
}
