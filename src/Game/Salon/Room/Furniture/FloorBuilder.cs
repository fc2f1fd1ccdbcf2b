/*
 * Covers the room with a grid of boxes in two alternating materials, where the variant picks the
 * colours and the number of cells each way. Cell sizes come from the SalonSpace walls, so the grid
 * always fills the floor.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The floor: oak planks in two tones, a black-and-white check, or grey terrazzo tiles.</summary>
public sealed class FloorBuilder : IFurnitureBuilder
{
    public RoomCategory Category => RoomCategory.Floor;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        // Planks are the case of one cell along the depth: 26 long strips, against 100 squares for
        // the check and 64 for the terrazzo.
        var (a, b, across, along) = variant switch
        {
            0 => (palette.OakLight, palette.OakDark, 26, 1),
            1 => (palette.White, palette.Black, 10, 10),
            _ => (SalonPalette.Make("Terrazzo light", "#B9B4AC"), SalonPalette.Make("Terrazzo dark", "#A29C93"), 8, 8),
        };
        var width = SalonSpace.SideWall * 2;
        var depth = SalonSpace.BackWall - SalonSpace.FrontWall;
        var cellX = width / across;
        var cellZ = depth / along;
        for (var x = 0; x < across; x++)
            for (var z = 0; z < along; z++)
            {
                Material material = (x + z) % 2 == 0 ? a : b;
                // Planks are offset row by row like a laid floor.
                var stagger = along == 1 && x % 2 == 1 ? 0.02f : 0f;
                // The stagger goes into the height, not along the plank: 0.02 × 0.05 lifts odd
                // planks by 0.001 above the top at y = 0. Each box is 0.008 smaller than its cell,
                // which leaves the joint.
                Box(root, $"Floor {x}.{z}", material,
                    new Vector3(-SalonSpace.SideWall + cellX * (x + 0.5f), -0.05f + stagger * 0.05f, SalonSpace.FrontWall + cellZ * (z + 0.5f)),
                    new Vector3(cellX - 0.008f, 0.1f, cellZ - 0.008f));
            }
    }
}
