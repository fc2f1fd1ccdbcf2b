using Chairside.Game.Modules;
using System.Collections.Concurrent;
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The shared meshes of faces: the head skin with its ears and nose (one per head shape), eyes, brows.Value, lid lines
/// and the mouth in each mood. Made once and shared by every customer, so faces draw in few batches.
/// </summary>
public static class FaceMeshes
{
    static readonly RunStatic<ConcurrentDictionary<(HeadShape, bool), Mesh>> heads = new(() => new());
    static readonly RunStatic<ConcurrentDictionary<(Mood, bool), Mesh>> mouths = new(() => new());
    static readonly RunStatic<ConcurrentDictionary<(int, bool), Mesh>> brows = new(() => new());
    static readonly RunStatic<Mesh> ball = new(() => PrimitiveMeshes.CreateSphere(10, 6));
    static readonly RunStatic<Mesh> lidLine = new(() => Arc("Lid line", 0.0125f, 0.006f, v => new Vector2(0.0014f, 0.0012f)));

    // Skin where hair grows is shaded a little, so a shaved or thinned patch reads as scalp, not as bare face.
    static readonly Color Scalp = new(0.72f, 0.7f, 0.74f);
    static readonly Color Stubble = new(0.84f, 0.82f, 0.86f);
    // The nose faces the key light and the camera head on: a touch of blush and shade keeps it in the face's tone
    // instead of glowing paler than the cheeks around it.
    static readonly Color Nose = new(0.9f, 0.8f, 0.78f);

    /// <summary>A low sphere 1 across for eyes and small round parts.</summary>
    public static Mesh Ball => ball.Value;

    public static Mesh LidLine => lidLine.Value;

    /// <summary>The head skin (about 770 triangles) with ears and nose; <paramref name="stubble"/> shades the beard area.</summary>
    public static Mesh Head(HeadShape shape, bool stubble) => heads.Value.GetOrAdd((shape, stubble), key => BuildHead(key.Item1, key.Item2));

    /// <summary>Both lips as one curved strip, turned up, flat or down by mood; <paramref name="full"/> gives fuller lips.</summary>
    public static Mesh Mouth(Mood mood, bool full) => mouths.Value.GetOrAdd((mood, full), key => BuildMouth(key.Item1, key.Item2));

    /// <summary>A brow as a thin wedge, thick at the nose end; <paramref name="side"/> is the sign of X the brow sits on (the customer faces +Z, so +X is their right).</summary>
    public static Mesh Brow(int side, bool thin) => brows.Value.GetOrAdd((side, thin), key => BuildBrow(key.Item1, key.Item2));

    static Mesh BuildHead(HeadShape shape, bool stubble)
    {
        var builder = new MeshBuilder();
        SurfaceWriter.AddGrid(builder, 24, 16, shape.Point, (_, _) => Vector3.Zero, (u, v) => SkinShade(SurfaceWriter.Spherical(u, v), stubble));
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = shape.Toward(new Vector3(side, -0.12f, -0.08f)) + new Vector3(side * 0.004f, 0, 0);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.35f);
            SurfaceWriter.AddEllipsoid(builder, ear, new Vector3(0.008f, 0.026f, 0.017f), turn, 10, 6);
            SurfaceWriter.AddEllipsoid(builder, ear + new Vector3(side * 0.004f, -0.002f, 0.003f), new Vector3(0.005f, 0.017f, 0.010f), turn, 8, 5,
                new Color(0.82f, 0.72f, 0.72f));
            var wing = shape.Toward(new Vector3(side * 0.12f, -0.28f, 1f));
            SurfaceWriter.AddEllipsoid(builder, wing, new Vector3(0.0048f, 0.0042f, 0.0045f), Quaternion.Identity, 8, 5, Nose);
        }
        var bridge = shape.Toward(new Vector3(0, -0.12f, 1f));
        SurfaceWriter.AddEllipsoid(builder, bridge, new Vector3(0.0072f, 0.02f, 0.009f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f), 10, 6, Nose);
        var tip = shape.Toward(new Vector3(0, -0.26f, 1f)) + new Vector3(0, 0.001f, 0.004f);
        SurfaceWriter.AddEllipsoid(builder, tip, new Vector3(0.0085f, 0.0075f, 0.008f), Quaternion.Identity, 10, 6, Nose);
        return AtlasRegion.Pin(builder.Build($"Head {(stubble ? "man" : "woman")}"), AtlasRegion.Skin);
    }

    static Color SkinShade(Vector3 d, bool stubble)
    {
        var scalp = Math.Clamp((d.Y - HairRegions.Hairline(d.Z) + 0.06f) / 0.12f, 0f, 1f);
        var shade = Color.Lerp(Color.White, Scalp, scalp);
        if (stubble && HairRegions.Contains(HairRegion.Beard, d)) shade = Stubble;
        return shade;
    }

    static Mesh BuildMouth(Mood mood, bool full)
    {
        // Seen from the cut-scene's distance the mouth is a few pixels tall: the smile widens as well as curves.
        var curve = mood switch { Mood.Happy => 0.009f, Mood.Unhappy => -0.007f, _ => 0.0015f };
        var half = (full ? 0.021f : 0.019f) * (mood == Mood.Happy ? 1.12f : 1f);
        var upper = full ? 0.0036f : 0.0028f;
        var lower = full ? 0.0048f : 0.0036f;
        var builder = new MeshBuilder();
        Vector3 Along(float v, float lift)
        {
            var x = (v * 2f - 1f) * half;
            var t = x / half;
            return new Vector3(x, curve * t * t + lift, -0.012f * t * t);
        }
        Func<float, Vector2> Section(float size) => v =>
        {
            var t = MathF.Sin(v * MathF.PI);
            return new Vector2(size * (0.35f + 0.65f * t), size * 0.7f * (0.4f + 0.6f * t));
        };
        SurfaceWriter.AddTube(builder, v => Along(v, upper * 0.8f), Section(upper), Vector3.UnitZ, 8, 10);
        SurfaceWriter.AddTube(builder, v => Along(v, -lower * 0.85f), Section(lower), Vector3.UnitZ, 8, 10);
        return builder.Build($"Mouth {mood}");
    }

    static Mesh BuildBrow(int side, bool thin)
    {
        var thick = thin ? 0.0022f : 0.0034f;
        return Arc($"Brow {side}", 0.014f, 0.004f, v => new Vector2(thick * (1f - 0.6f * v), 0.0016f), side);
    }

    /// <summary>A thin curved bar centred on the origin, arching up by <paramref name="arch"/>, running outward from the nose side.</summary>
    static Mesh Arc(string name, float halfWidth, float arch, Func<float, Vector2> section, int side = 1)
    {
        var builder = new MeshBuilder();
        SurfaceWriter.AddTube(builder, v =>
        {
            var t = v * 2f - 1f;
            return new Vector3(side * t * halfWidth, arch * (1f - t * t), -0.004f * t * t);
        }, side > 0 ? section : v => section(1f - v), Vector3.UnitZ, 6, 8);
        return builder.Build(name);
    }
}
