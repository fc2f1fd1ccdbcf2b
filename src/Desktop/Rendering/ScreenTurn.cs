using System.Numerics;

namespace Chairside.Desktop.Rendering;

/// <summary>Screen points turned about a pivot, for drawing an image that is rotated.</summary>
static class ScreenTurn
{
    /// <summary>With y growing downward, a positive angle turns clockwise as the eye sees it.</summary>
    public static Vector2 Turn(Vector2 point, Vector2 pivot, float degrees)
    {
        if (degrees == 0f) return point;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = point - pivot;
        return pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }
}
