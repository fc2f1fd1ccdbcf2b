namespace Chairside.Platform.Particles;

public enum ParticleSpace
{
    /// <summary>Particles move with the system's transform, as if painted on it.</summary>
    Local,

    /// <summary>Particles stay where they were emitted while the system moves on.</summary>
    World,
}
