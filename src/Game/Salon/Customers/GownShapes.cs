using System.Collections.Immutable;
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The salon gown and what shows of the shirt under it, in customer space (seat top at the origin, facing +Z). The
/// gown closes at the back of the neck and opens in a V at the front, as a salon's client gown does, so the shirt's
/// collar and front read from the working view: two customers alike but for their shirts look like two people.
/// </summary>
public static class GownShapes
{
    /// <summary>Where the gown meets the neck at the back.</summary>
    public const float NeckTop = 0.67f;

    /// <summary>How far the V drops at the front, and how far round it reaches on either side (radians from the front).</summary>
    const float VDepth = 0.1f;
    const float VReach = 0.56f;

    // (radius, height) from the neck to the seat: rounded shoulders, then falling wide over the lap.
    static readonly ImmutableArray<Vector2> Profile =
    [
        new(0.05f, 0.67f), new(0.085f, 0.645f), new(0.16f, 0.615f), new(0.215f, 0.575f), new(0.245f, 0.52f),
        new(0.26f, 0.42f), new(0.275f, 0.30f), new(0.295f, 0.16f), new(0.315f, 0.04f), new(0.32f, 0.0f),
    ];

    static readonly Vector3 Origin = new(0, 0, -0.01f);

    /// <summary>The neck's oval, which the collar's fold follows.</summary>
    public static readonly Vector2 NeckSquash = new(1f, 0.95f);

    /// <summary>The gown from its neckline to the seat.</summary>
    public static void Gown(MeshBuilder b, Vector2 squash) =>
        SurfaceWriter.AddGrid(b, 28, 16,
            (u, v) =>
            {
                var top = EdgeHeight(u);
                // Rows crowd toward the neckline, where the shoulders turn.
                return Around(u, top * MathF.Pow(1f - v, 0.75f), squash, 0f);
            },
            (_, v) => Origin + new Vector3(0, EdgeHeight(0.5f) * (1f - v), 0));

    /// <summary>A rolled trim along the neckline, so the V reads as a finished edge against the shirt.</summary>
    public static void Trim(MeshBuilder b, Vector2 squash) =>
        SurfaceWriter.AddTube(b, v => Around(v, EdgeHeight(v) + 0.004f, squash, 0.006f), _ => new Vector2(0.006f, 0.005f), Vector3.UnitY, 5, 32);

    /// <summary>
    /// The shirt showing in the V: its front just inside the gown with a button placket, and a folded collar round the
    /// neck whose two points lie on the front.
    /// </summary>
    public static void Shirt(MeshBuilder b, Vector2 squash, bool placket)
    {
        // The front: only the part round the V, a little inside and below the gown, which is nearly flat on the shoulders.
        var reach = VReach / MathF.Tau * 1.15f;
        SurfaceWriter.AddGrid(b, 12, 8,
            (u, v) => Around(1f - reach + u * reach * 2f, NeckTop + 0.004f - v * (VDepth + 0.03f), squash, -0.008f) - new Vector3(0, 0.008f, 0),
            (_, v) => Origin + new Vector3(0, NeckTop - v * VDepth, 0));
        Collar(b, squash);
        if (!placket) return;
        var button = new Color(0.82f, 0.82f, 0.82f);
        for (var i = 0; i < 2; i++)
        {
            var h = NeckTop - 0.045f - i * 0.035f;
            SurfaceWriter.AddEllipsoid(b, Around(0f, h, squash, -0.003f), new Vector3(0.0045f, 0.0045f, 0.002f), Quaternion.Identity, 8, 4, button);
        }
    }

    static void Collar(MeshBuilder b, Vector2 squash)
    {
        // u runs round from one collar point to the other by the back; the gap at the throat is where it opens.
        const float gap = 0.055f;
        SurfaceWriter.AddGrid(b, 30, 3,
            (u, v) =>
            {
                var angle = (gap + u * (1f - 2f * gap)) * MathF.Tau;
                var fromFront = MathF.Min(angle, MathF.Tau - angle);
                // The points: toward the throat the collar reaches further out and down, onto the shirt front.
                var point = MathF.Exp(-MathF.Pow((fromFront - gap * MathF.Tau) / 0.35f, 2f));
                var radius = 0.052f + v * (0.036f + 0.04f * point);
                // The fold hugs the neck; the edge lies on the gown.
                var height = float.Lerp(NeckTop + 0.022f, HeightAt(radius) + 0.004f, v);
                var oval = Vector2.Lerp(NeckSquash, squash, v);
                return Origin * v + new Vector3(MathF.Sin(angle) * radius * oval.X, height, MathF.Cos(angle) * radius * oval.Y);
            },
            (_, _) => Origin + new Vector3(0, NeckTop - 0.05f, 0));
    }

    /// <summary>The neckline's height at <paramref name="u"/> round from the front (0 and 1) by the customer's left.</summary>
    static float EdgeHeight(float u)
    {
        var fromFront = MathF.Min(u, 1f - u) * MathF.Tau;
        var open = MathF.Max(0f, 1f - fromFront / VReach);
        return NeckTop - VDepth * open * (0.6f + 0.4f * open);
    }

    /// <summary>A point on the gown's surface at <paramref name="u"/> round and height <paramref name="height"/>, pushed <paramref name="outward"/>.</summary>
    static Vector3 Around(float u, float height, Vector2 squash, float outward)
    {
        var angle = u * MathF.Tau;
        var radius = Radius(height) + outward;
        return Origin + new Vector3(MathF.Sin(angle) * radius * squash.X, height, MathF.Cos(angle) * radius * squash.Y);
    }

    /// <summary>The height where the gown's shoulders reach <paramref name="radius"/> (the profile widens steadily down to them).</summary>
    static float HeightAt(float radius)
    {
        for (var i = 1; i < 5; i++)
            if (radius <= Profile[i].X)
                return float.Lerp(Profile[i - 1].Y, Profile[i].Y, (radius - Profile[i - 1].X) / (Profile[i].X - Profile[i - 1].X));
        return Profile[4].Y;
    }

    static float Radius(float height)
    {
        if (height >= Profile[0].Y) return Profile[0].X;
        for (var i = 1; i < Profile.Length; i++)
            if (height >= Profile[i].Y)
                return float.Lerp(Profile[i].X, Profile[i - 1].X, (height - Profile[i].Y) / (Profile[i - 1].Y - Profile[i].Y));
        return Profile[^1].X;
    }
}
