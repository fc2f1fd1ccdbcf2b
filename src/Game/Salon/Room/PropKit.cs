/*
 * Gives the furniture builders their basic shapes by scaling shared meshes to the requested size
 * and handing them to Parts.Shape. Plant combines these shapes under a group of its own, so its
 * parts are placed relative to the plant's floor point.
 */
using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Room;

/// <summary>Faceted props made of shared boxes and cylinders, sized in metres around their centres.</summary>
public static class PropKit
{
    /// <summary>
    /// Every cylinder reuses this mesh; halving the height when scaling means the mesh counts as
    /// two units tall.
    /// </summary>
    static readonly RunStatic<Mesh> lowCylinder = new(() => PrimitiveMeshes.CreateCylinder(10));

    public static MeshRenderer Box(Transform parent, string name, Material material, Vector3 center, Vector3 size, float yawDegrees = 0f) =>
        Parts.Shape(parent, name, PrimitiveMeshes.Box, material, center, size, Parts.Degrees(0, yawDegrees, 0));

    /// <summary>An upright cylinder <paramref name="diameter"/> across and <paramref name="height"/> tall.</summary>
    public static MeshRenderer Cylinder(Transform parent, string name, Material material, Vector3 center, float diameter, float height) =>
        Parts.Shape(parent, name, lowCylinder.Value, material, center, new Vector3(diameter, height / 2f, diameter));

    /// <summary>
    /// Unequal sizes flatten the sphere, as in the lamp dome of 0.42 by 0.24 by 0.42.
    /// </summary>
    public static MeshRenderer Ball(Transform parent, string name, Material material, Vector3 center, Vector3 size) =>
        Parts.Shape(parent, name, PrimitiveMeshes.Sphere, material, center, size);

    /// <summary>A potted plant: a pot and a few leaf clumps.</summary>
    public static void Plant(Transform parent, string name, SalonPalette palette, Vector3 floor, float height)
    {
        var plant = Parts.Group(parent, name, floor).Transform;
        Cylinder(plant, "Pot", palette.Pot, new Vector3(0, 0.14f, 0), 0.26f, 0.28f);
        Cylinder(plant, "Soil", palette.OakDark, new Vector3(0, 0.28f, 0), 0.22f, 0.02f);
        for (var i = 0; i < 5; i++)
        {
            // A step of 1.26 radians is about 72 degrees, so five clumps go once round the stem.
            var angle = i * 1.26f;
            // Height stretches only the foliage, not the pot: at 0.9 the clump centres climb from
            // about 0.62 to 1.08. Higher clumps sit further out and shrink from 1.1 to 0.7 of full
            // size.
            var lift = 0.3f + height * (0.35f + 0.13f * i);
            var spread = 0.07f + 0.02f * i;
            Ball(plant, $"Leaves {i}", i % 2 == 0 ? palette.Leaf : palette.LeafDark,
                new Vector3(MathF.Cos(angle) * spread, lift, MathF.Sin(angle) * spread), new Vector3(0.26f, 0.3f, 0.26f) * (1.1f - i * 0.1f));
        }
    }
}
