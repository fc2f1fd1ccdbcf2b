using Chairside.Platform.Particles;

namespace Chairside.Game.Salon.HandTools;

/// <summary>The salon's shared bursts, placed and played by the tools and the contact rules.</summary>
public sealed record ToolParticles(ParticleSystem HairCut, ParticleSystem DyeSplash, ParticleSystem WaterSpray);
