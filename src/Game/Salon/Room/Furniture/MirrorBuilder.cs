/*
 * Hangs a framed mirror on the front wall, with the variant choosing its shape, and puts the same
 * shelf below each one. Depths are all measured from one plane just off the wall, and positive z
 * points into the room.
 */
using System.Numerics;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The mirror the customer faces: a tall brass rectangle, a round one, or a black-framed wide one.</summary>
public sealed class MirrorBuilder : IFurnitureBuilder
{
    public RoomCategory Category => RoomCategory.Mirror;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        var wall = SalonSpace.FrontWall + 0.03f;
        switch (variant)
        {
            case 0:
                Box(root, "Frame", palette.Brass, new Vector3(0, 1.5f, wall), new Vector3(0.95f, 1.35f, 0.04f));
                // The glass spans wall + 0.015 to wall + 0.035 while the frame ends at wall +
                // 0.02, so it sits in the frame yet stands proud of it and stays visible.
                Box(root, "Glass", palette.Glass, new Vector3(0, 1.5f, wall + 0.025f), new Vector3(0.85f, 1.25f, 0.02f));
                break;
            case 1:
                // A cylinder's axis is upright, as the round rug uses it; the quarter turn about x
                // makes the disc face the room.
                Cylinder(root, "Frame", palette.Brass, new Vector3(0, 1.55f, wall), 1.05f, 0.04f).Transform.LocalRotation = Shapes.Parts.Degrees(90, 0, 0);
                Cylinder(root, "Glass", palette.Glass, new Vector3(0, 1.55f, wall + 0.025f), 0.95f, 0.02f).Transform.LocalRotation = Shapes.Parts.Degrees(90, 0, 0);
                break;
            default:
                Box(root, "Frame", palette.Black, new Vector3(0, 1.45f, wall), new Vector3(1.6f, 1.0f, 0.04f));
                Box(root, "Glass", palette.Glass, new Vector3(0, 1.45f, wall + 0.025f), new Vector3(1.5f, 0.9f, 0.02f));
                break;
        }
        // The shelf's top at 0.87 lies just under the tall mirror's glass, which starts at 0.875.
        Box(root, "Shelf", palette.OakDark, new Vector3(0, 0.85f, wall + 0.15f), new Vector3(1.2f, 0.04f, 0.28f));
    }
}
