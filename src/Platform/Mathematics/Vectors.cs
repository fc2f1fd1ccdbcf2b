using System.Numerics;

namespace Chairside.Platform.Mathematics;

/// <summary>Vector helpers that move points at a bounded speed.</summary>
public static class Vectors
{
    /// <summary><paramref name="current"/> moved toward <paramref name="target"/> by at most <paramref name="maxDistance"/>, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var toTarget = target - current;
        var distance = toTarget.Length();
        return distance <= maxDistance || distance == 0f ? target : current + toTarget / distance * maxDistance;
    }
}
