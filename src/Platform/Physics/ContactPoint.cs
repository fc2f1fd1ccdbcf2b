using System.Numerics;

namespace Chairside.Platform.Physics;

/// <summary>One point of a solid contact. <see cref="Normal"/> points from the other collider toward the receiver's.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
