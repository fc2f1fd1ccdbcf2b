using Chairside.Platform.Core;

namespace Chairside.Platform.Particles;

/// <summary>The enabled particle systems of one runtime, for a renderer to draw.</summary>
public sealed class ParticleRegistry : RuntimeSystem
{
    public List<ParticleSystem> Enabled { get; } = [];
}
