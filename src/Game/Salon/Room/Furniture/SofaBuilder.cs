/*
 * Builds the waiting sofa from boxes and four feet, all placed relative to one floor point so that
 * the piece moves as a whole. The variant selects the fabric colour and the foot material, while
 * the shape stays the same.
 */
using System.Collections.Immutable;
using System.Numerics;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The waiting sofa against the back wall, to the customer's side: leather, teal or mustard.</summary>
public sealed class SofaBuilder : IFurnitureBuilder
{
    static readonly ImmutableArray<string> Fabrics = ["#5B3A2E", "#3F7F86", "#D9A441"];

    public RoomCategory Category => RoomCategory.Sofa;
    /// <summary>
    /// Taken from the colour list, so a colour added there becomes a new variant without further
    /// change.
    /// </summary>
    public int VariantCount => Fabrics.Length;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        // A variant outside the list throws here, before any part is built.
        var fabric = SalonPalette.Make($"Sofa {variant}", Fabrics[variant]);
        var at = new Vector3(-1.55f, 0, SalonSpace.BackWall - 0.45f);
        Box(root, "Seat", fabric, at + new Vector3(0, 0.3f, 0), new Vector3(1.5f, 0.22f, 0.7f));
        Box(root, "Back", fabric, at + new Vector3(0, 0.62f, 0.28f), new Vector3(1.5f, 0.5f, 0.16f));
        // The arms' inner faces lie at 0.70 from the middle and the seat reaches 0.75, so they
        // overlap and leave no gap.
        Box(root, "Arm left", fabric, at + new Vector3(-0.78f, 0.45f, 0), new Vector3(0.16f, 0.36f, 0.7f));
        Box(root, "Arm right", fabric, at + new Vector3(0.78f, 0.45f, 0), new Vector3(0.16f, 0.36f, 0.7f));
        foreach (var x in new[] { -0.68f, 0.68f })
            foreach (var z in new[] { -0.28f, 0.28f })
                Cylinder(root, "Foot", variant == 0 ? palette.Brass : palette.OakDark, at + new Vector3(x, 0.09f, z), 0.06f, 0.18f);
    }
}
