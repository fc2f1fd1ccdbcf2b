using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// Grows a hair group of tufts on a head: every tuft shares one mesh and the group's material, varies its
/// brightness by a per-renderer tint (so the group still draws in one batch) and, on the customer in the chair,
/// carries a trigger box for the tool tips.
/// </summary>
public static class HairGroupBuilder
{
    /// <summary>Tufts vary by this much in brightness either way, so hair never looks stamped.</summary>
    const float BrightnessSpread = 0.06f;

    public static HairGroup Grow(Transform hairRoot, HairPart part, HeadShape head, TuftStyle style, Material material, string tag,
        bool triggers, int seed)
    {
        var root = Parts.Group(hairRoot, part.ToString());
        var random = GameRandom.Private(seed * 7919 + 13);
        var pieces = new List<SceneObject>();
        var index = 0;
        foreach (var tuft in TuftPlanter.Plant(head, style, seed))
        {
            var piece = Parts.Shape(root.Transform, $"{part} {index++}", TuftMesh.Shared, material, tuft.Position, tuft.Scale, tuft.Rotation);
            var brightness = 1f + BrightnessSpread * (2f * (float)random.NextDouble() - 1f);
            piece.Tint = new Color(brightness, brightness, brightness);
            piece.SceneObject.Tag = tag;
            if (triggers) AddTrigger(piece.SceneObject, new Vector3(1.4f, 1f, 1.4f), new Vector3(0, 0.5f, 0));
            pieces.Add(piece.SceneObject);
        }
        return new HairGroup(part, root, pieces);
    }

    /// <summary>Puffs of foam sitting on the hair, tagged for the wash and hidden until the shampoo is squeezed.</summary>
    public static HairGroup Foam(Transform hairRoot, HeadShape head, Material material, bool triggers, int count)
    {
        var root = Parts.Group(hairRoot, HairPart.Foam.ToString());
        var pieces = new List<SceneObject>();
        var random = GameRandom.Private(count);
        var index = 0;
        foreach (var direction in TuftPlanter.Directions(d => HairRegions.IsScalp(d) && d.Y > 0.25f, count * 4))
        {
            var size = 0.014f + 0.012f * (float)random.NextDouble();
            var position = head.Toward(direction) + head.NormalToward(direction) * 0.014f;
            var piece = Parts.Shape(root.Transform, $"Foam {index++}", FaceMeshes.Ball, material, position, new Vector3(size, size * 0.7f, size));
            piece.SceneObject.Tag = SalonTags.Shampoo;
            if (triggers) AddTrigger(piece.SceneObject, Vector3.One, Vector3.Zero);
            pieces.Add(piece.SceneObject);
        }
        root.SetActive(false);
        return new HairGroup(HairPart.Foam, root, pieces);
    }

    /// <summary>The hair as it looks wet: one dark cap over the scalp, hidden until the shampoo is squeezed.</summary>
    public static HairGroup WetLook(Transform hairRoot, HeadShape head, Material material)
    {
        var root = Parts.Group(hairRoot, HairPart.ShowerHair.ToString());
        var cap = Parts.Shape(root.Transform, "Wet hair", WetCap(head), material, Vector3.Zero);
        root.SetActive(false);
        return new HairGroup(HairPart.ShowerHair, root, [cap.SceneObject]);
    }

    static readonly RunStatic<System.Collections.Concurrent.ConcurrentDictionary<HeadShape, Mesh>> caps = new(() => new());

    static Mesh WetCap(HeadShape head) => caps.Value.GetOrAdd(head, shape =>
    {
        var builder = new MeshBuilder();
        // Down to the hairline only: high on the forehead, low at the nape.
        static float Hairline(float u) => MathF.Acos(HairRegions.Hairline(MathF.Cos(u * MathF.Tau))) / MathF.PI;
        SurfaceWriter.AddGrid(builder, 20, 8, (u, v) => shape.Point(u, v * Hairline(u)) * 1.05f, (_, _) => Vector3.Zero);
        return builder.Build("Wet hair cap");
    });

    internal static void AddTrigger(SceneObject piece, Vector3 size, Vector3 center) =>
        piece.AddComponent<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = center;
            c.IsTrigger = true;
        });
}
