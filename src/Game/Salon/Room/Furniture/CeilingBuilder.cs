/*
 * Lays a slab over the whole room, sized from the SalonSpace walls, then hangs beams or panels
 * beneath it for variants 1 and 2; any other variant stays plain.
 */
using System.Numerics;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The ceiling: plain, with oak beams, or with coffered panels.</summary>
public sealed class CeilingBuilder : IFurnitureBuilder
{
    public RoomCategory Category => RoomCategory.Ceiling;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        var width = SalonSpace.SideWall * 2;
        var depth = SalonSpace.BackWall - SalonSpace.FrontWall;
        var middle = (SalonSpace.BackWall + SalonSpace.FrontWall) / 2;
        // Raising the centre by half the thickness puts the underside exactly at
        // SalonSpace.Height.
        Box(root, "Ceiling", palette.Ceiling, new Vector3(0, SalonSpace.Height + 0.05f, middle), new Vector3(width, 0.1f, depth));
        if (variant == 1)
            for (var i = 0; i < 5; i++)
                Box(root, $"Beam {i}", palette.OakDark, new Vector3(-2f + i, SalonSpace.Height - 0.06f, middle), new Vector3(0.14f, 0.12f, depth));
        // Sixteen panels, 1.3 apart in x and 1.25 in z, leave 0.2 gaps between them. These offsets
        // are fixed numbers, so a change to the room's size moves the slab's edges but not the
        // spacing.
        if (variant == 2)
            for (var x = 0; x < 4; x++)
                for (var z = 0; z < 4; z++)
                    Box(root, $"Panel {x}.{z}", palette.Cream, new Vector3(-1.95f + 1.3f * x, SalonSpace.Height - 0.03f, middle - 1.9f + 1.25f * z),
                        new Vector3(1.1f, 0.06f, 1.05f));
    }
}
