using System.Numerics;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// The six tattoo designs as signed distances in icon space (0..1, y down), for the design buttons: a star, a
/// diamond, a flower, a lion's maned head, an anchor and a butterfly.
/// </summary>
public static class DesignShapes
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static float Star(Vector2 p)
    {
        // Distance to the star's outline, found as the smallest distance to its ten edges, signed by the crossing count.
        var corners = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = MathF.PI * i / 5f - MathF.PI / 2f;
            var radius = i % 2 == 0 ? 0.44f : 0.18f;
            corners[i] = Centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return Polygon(p, corners);
    }

    public static float Diamond(Vector2 p) => Box(p, Centre, new Vector2(0.26f), 0.03f, 45f);

    public static float Flower(Vector2 p)
    {
        var d = Circle(p, Centre, 0.12f);
        for (var i = 0; i < 5; i++)
        {
            var angle = 2f * MathF.PI * i / 5f - MathF.PI / 2f;
            d = MathF.Min(d, Circle(p, Centre + 0.24f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0.14f));
        }
        return d;
    }

    /// <summary>A round mane of tufts with the face cut out of it as a ring, and the face inside.</summary>
    public static float Lion(Vector2 p)
    {
        var mane = float.MaxValue;
        for (var i = 0; i < 10; i++)
        {
            var angle = 2f * MathF.PI * i / 10f;
            mane = MathF.Min(mane, Circle(p, Centre + 0.3f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0.11f));
        }
        var ring = MathF.Max(mane, -Circle(p, Centre, 0.22f));
        return MathF.Min(ring, Circle(p, Centre, 0.17f));
    }

    public static float Anchor(Vector2 p)
    {
        var eye = MathF.Abs(Circle(p, new Vector2(0.5f, 0.14f), 0.07f)) - 0.03f;
        var shaft = Capsule(p, new Vector2(0.5f, 0.2f), new Vector2(0.5f, 0.86f), 0.04f);
        var bar = Capsule(p, new Vector2(0.32f, 0.32f), new Vector2(0.68f, 0.32f), 0.04f);
        var arc = MathF.Max(MathF.Abs(Circle(p, new Vector2(0.5f, 0.52f), 0.34f)) - 0.04f, 0.6f - p.Y);
        return MathF.Min(MathF.Min(eye, shaft), MathF.Min(bar, arc));
    }

    public static float Butterfly(Vector2 p)
    {
        var wings = MathF.Min(
            MathF.Min(Circle(p, new Vector2(0.3f, 0.36f), 0.18f), Circle(p, new Vector2(0.7f, 0.36f), 0.18f)),
            MathF.Min(Circle(p, new Vector2(0.34f, 0.68f), 0.13f), Circle(p, new Vector2(0.66f, 0.68f), 0.13f)));
        // A gap around the body keeps it readable against the wings.
        var body = Capsule(p, new Vector2(0.5f, 0.24f), new Vector2(0.5f, 0.82f), 0.04f);
        return MathF.Min(MathF.Max(wings, -(body - 0.03f)), body);
    }

    static float Polygon(Vector2 p, Vector2[] corners)
    {
        var distance = float.MaxValue;
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[j], corners[i]);
            distance = MathF.Min(distance, Capsule(p, a, b, 0f));
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside ? -distance : distance;
    }
}
