using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Particles;

/// <summary>One live particle as a renderer draws it: a billboard at a world position.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color, float Age, float Lifetime);
