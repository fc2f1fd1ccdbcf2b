/*
 * Furnishes the back wall on the +X side with one of three arrangements picked by the variant
 * number. All depths are measured from one line just in front of the wall, so moving the wall
 * carries the whole arrangement along. Plants and solid parts both come from PropKit, while bottle
 * colours are made here because the palette has none.
 */
using System.Collections.Immutable;
using System.Numerics;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>
/// What stands along the back wall beside the customer: oak shelves of products with plants, a brass rack of
/// towels, or tall plants alone.
/// </summary>
public sealed class SideWallBuilder : IFurnitureBuilder
{
    static readonly ImmutableArray<string> Bottles = ["#E5533D", "#F28C28", "#4CAF50", "#3C4A5E", "#F7F3EA"];

    public RoomCategory Category => RoomCategory.SideWall;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        var wall = SalonSpace.BackWall - 0.18f;
        switch (variant)
        {
            case 0:
                for (var shelf = 0; shelf < 3; shelf++)
                {
                    // Shelves sit at y 1.0, 1.42 and 1.84; at 0.04 thick, the highest has its
                    // upper face at 1.86, where the shelf plant stands.
                    var y = 1.0f + 0.42f * shelf;
                    Box(root, $"Shelf {shelf}", palette.OakDark, new Vector3(1.45f, y, wall), new Vector3(1.1f, 0.04f, 0.26f));
                    // Adding the shelf number shifts the colours one place per row: bottle 4 on
                    // shelf 2 takes index 6 % 5 = 1. Heights cycle through 0.18, 0.21 and 0.24 the
                    // same way.
                    for (var i = 0; i < 5; i++)
                        Cylinder(root, $"Bottle {shelf}.{i}", SalonPalette.Make($"Bottle {i}", Bottles[(i + shelf) % Bottles.Length]),
                            new Vector3(1.0f + 0.2f * i, y + 0.11f, wall), 0.07f, 0.18f + 0.03f * ((i + shelf) % 3));
                }
                Plant(root, "Shelf plant", palette, new Vector3(1.1f, 1.86f, wall), 0.25f);
                Plant(root, "Floor plant", palette, new Vector3(2.2f, 0, wall - 0.1f), 0.9f);
                break;
            case 1:
                Box(root, "Rail", palette.Brass, new Vector3(1.45f, 1.5f, wall), new Vector3(1.1f, 0.04f, 0.04f));
                // Towels are 0.22 wide at a 0.27 pitch, leaving 0.05 gaps, and their upper edge at
                // y 1.48 meets the rail's underside.
                for (var i = 0; i < 4; i++)
                    Box(root, $"Towel {i}", i % 2 == 0 ? palette.White : palette.Teal, new Vector3(1.05f + 0.27f * i, 1.22f, wall), new Vector3(0.22f, 0.52f, 0.05f));
                Plant(root, "Floor plant", palette, new Vector3(2.2f, 0, wall - 0.1f), 0.9f);
                break;
            default:
                Plant(root, "Plant tall", palette, new Vector3(1.3f, 0, wall - 0.1f), 1.2f);
                Plant(root, "Plant short", palette, new Vector3(2.1f, 0, wall - 0.1f), 0.6f);
                break;
        }
    }
}
