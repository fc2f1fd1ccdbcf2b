using System.Numerics;

namespace Chairside.Game.Tests.Salon;

/// <summary>Compares screen points component by component within a tolerance.</summary>
sealed class Vector2Within(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance;

    public int GetHashCode(Vector2 v) => 0;
}
