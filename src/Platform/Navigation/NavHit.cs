using System.Numerics;

namespace Chairside.Platform.Navigation;

/// <summary>The answer of a navigation query: a point on a walkable area and, for edge queries, the edge's inward normal.</summary>
public readonly record struct NavHit(Vector3 Position, Vector3 Normal, float Distance, bool Hit);
