using System.Numerics;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The outline of an image's radial fill: the points on the rectangle's edge from the top centre around by the
/// sweep, with the corners it passes, so that a fan from the centre covers exactly the filled part.
/// </summary>
static class RadialFill
{
    /// <summary>Fills <paramref name="into"/> with the edge points, first at the top centre, last at the end of the sweep.</summary>
    /// <param name="sweepDegrees">Positive clockwise on screen; ±360 is the whole rectangle.</param>
    public static void Outline(UiRect rect, float sweepDegrees, List<Vector2> into)
    {
        into.Clear();
        var sweep = Math.Clamp(sweepDegrees, -360f, 360f);
        if (sweep == 0f || rect.Width <= 0f || rect.Height <= 0f) return;
        var half = rect.Size / 2f;
        var center = rect.Center;
        var sign = MathF.Sign(sweep);
        // Angles of the corners from the top, clockwise: top right, bottom right, bottom left, top left.
        var corner = MathF.Atan2(half.X, half.Y) * 180f / MathF.PI;
        ReadOnlySpan<float> corners = [corner, 180f - corner, 180f + corner, 360f - corner];
        into.Add(EdgePoint(center, half, 0f));
        foreach (var angle in corners)
            if (angle < MathF.Abs(sweep)) into.Add(EdgePoint(center, half, sign * angle));
        into.Add(EdgePoint(center, half, sweep));
    }

    /// <summary>Where the ray from the centre at <paramref name="degrees"/> (0 up, clockwise) leaves the rectangle.</summary>
    static Vector2 EdgePoint(Vector2 center, Vector2 half, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var toSide = MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(direction.X);
        var toTopOrBottom = MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(direction.Y);
        return center + direction * MathF.Min(toSide, toTopOrBottom);
    }
}
