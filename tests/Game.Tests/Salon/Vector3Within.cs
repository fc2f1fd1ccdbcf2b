using System.Numerics;

namespace Chairside.Game.Tests.Salon;

/// <summary>Compares vectors component by component within a tolerance.</summary>
sealed class Vector3Within(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) =>
        MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance && MathF.Abs(a.Z - b.Z) <= tolerance;

    public int GetHashCode(Vector3 v) => 0;
}
