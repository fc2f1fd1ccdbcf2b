/*
 * Builds one of three floor coverings from thin boxes or cylinders centred on the origin, with
 * undersides at or just above y = 0 and layers kept apart by a few millimetres of height.
 */
using System.Numerics;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The rug under the chair: a round terracotta rug, a striped runner or a square teal mat.</summary>
public sealed class CarpetBuilder : IFurnitureBuilder
{
    public RoomCategory Category => RoomCategory.Carpet;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        switch (variant)
        {
            case 0:
                Cylinder(root, "Rug", SalonPalette.Make("Rug terracotta", "#B5654A"), new Vector3(0, 0.006f, 0), 2.2f, 0.012f);
                // The inner disc's top is at 0.014 against 0.012 for the outer one; equal tops
                // would flicker where they overlap.
                Cylinder(root, "Rug inner", SalonPalette.Make("Rug cream", "#E9CFA7"), new Vector3(0, 0.008f, 0), 1.7f, 0.012f);
                break;
            case 1:
                // Centres run from -0.8 to 0.8 in steps of one stripe width, so the stripes touch
                // and span -1 to 1.
                for (var i = 0; i < 5; i++)
                    Box(root, $"Stripe {i}", i % 2 == 0 ? SalonPalette.Make("Runner a", "#2F4858") : SalonPalette.Make("Runner b", "#E8D9C5"),
                        new Vector3(-0.8f + 0.4f * i, 0.006f, 0), new Vector3(0.4f, 0.012f, 2.4f));
                break;
            default:
                Box(root, "Mat", palette.Teal, new Vector3(0, 0.006f, 0), new Vector3(2f, 0.012f, 2f));
                // The border is a larger, lower slab: its top is at 0.008, under the mat's 0.012,
                // so just a 0.1 rim shows.
                Box(root, "Mat border", palette.Cream, new Vector3(0, 0.004f, 0), new Vector3(2.2f, 0.008f, 2.2f));
                break;
        }
    }
}
