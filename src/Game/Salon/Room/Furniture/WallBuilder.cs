/*
 * Encloses the room with four wall boxes and dresses the back wall with a panel, a rail and a
 * skirting strip. The variant first settles three materials, then one shared set of boxes is built
 * from them, so a new colour scheme needs no new geometry. Positions and lengths derive from
 * SalonSpace.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The walls: cream with a teal accent behind the customer, sage green with oak wainscot, or blush with white.</summary>
public sealed class WallBuilder : IFurnitureBuilder
{
    public RoomCategory Category => RoomCategory.Wall;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        Material walls, accent, skirting;
        switch (variant)
        {
            case 0: (walls, accent, skirting) = (palette.Cream, palette.Teal, palette.OakDark); break;
            case 1: (walls, accent, skirting) = (SalonPalette.Make("Sage", "#A9BFA0"), SalonPalette.Make("Sage deep", "#7F9C7A"), palette.OakLight); break;
            default: (walls, accent, skirting) = (SalonPalette.Make("Blush", "#E9C6BC"), SalonPalette.Make("Blush deep", "#C98F86"), palette.White); break;
        }
        var h = SalonSpace.Height;
        var depth = SalonSpace.BackWall - SalonSpace.FrontWall;
        // The room is not centred on the chair: walls at 2.4 and -2.6 give a depth of 5.0 and a
        // middle of -0.1.
        var middle = (SalonSpace.BackWall + SalonSpace.FrontWall) / 2;
        // Each wall is 0.1 thick and its centre is pushed out by 0.05, which puts the inner face
        // exactly on the SalonSpace measurement.
        Box(root, "Back wall", accent, new Vector3(0, h / 2, SalonSpace.BackWall + 0.05f), new Vector3(SalonSpace.SideWall * 2, h, 0.1f));
        Box(root, "Mirror wall", walls, new Vector3(0, h / 2, SalonSpace.FrontWall - 0.05f), new Vector3(SalonSpace.SideWall * 2, h, 0.1f));
        Box(root, "Left wall", walls, new Vector3(-SalonSpace.SideWall - 0.05f, h / 2, middle), new Vector3(0.1f, h, depth));
        Box(root, "Right wall", walls, new Vector3(SalonSpace.SideWall + 0.05f, h / 2, middle), new Vector3(0.1f, h, depth));
        // The front faces step into the room, panel at z 2.37, rail at 2.345 and skirting at 2.34,
        // so overlapping surfaces never share a plane and flicker. The rail also covers the
        // panel's upper edge at y 0.9.
        Box(root, "Wainscot", walls, new Vector3(0, 0.45f, SalonSpace.BackWall - 0.01f), new Vector3(SalonSpace.SideWall * 2, 0.9f, 0.04f));
        Box(root, "Dado rail", skirting, new Vector3(0, 0.91f, SalonSpace.BackWall - 0.03f), new Vector3(SalonSpace.SideWall * 2, 0.04f, 0.05f));
        Box(root, "Skirting", skirting, new Vector3(0, 0.06f, SalonSpace.BackWall - 0.04f), new Vector3(SalonSpace.SideWall * 2, 0.12f, 0.04f));
    }
}
