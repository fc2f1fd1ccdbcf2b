/*
 * Hangs two matching pendant lamps behind the chair, mirrored across the room's centre line, where
 * the variant changes only the shade between cord and bulb.
 */
using System.Numerics;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The pendant lamps over the chair: brass domes, black cones or glass globes.</summary>
public sealed class RoofLightBuilder : IFurnitureBuilder
{
    public RoomCategory Category => RoomCategory.RoofLight;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        foreach (var x in new[] { -1.1f, 1.1f })
        {
            var at = new Vector3(x, 2.35f, 1.3f);
            // Centred half its length above the shade, the cord runs from y 2.35 to 3.05, just
            // past the room height of 3.0.
            Cylinder(root, "Cord", palette.Black, at + new Vector3(0, 0.35f, 0), 0.015f, 0.7f);
            switch (variant)
            {
                case 0:
                    Ball(root, "Dome", palette.Brass, at, new Vector3(0.42f, 0.24f, 0.42f));
                    break;
                case 1:
                    Cylinder(root, "Cone", palette.Black, at, 0.34f, 0.26f);
                    break;
                default:
                    Ball(root, "Globe", palette.Glass, at, new Vector3(0.3f));
                    break;
            }
            // The bulb's centre, y 2.23, is level with the dome's lowest point, so its lower half
            // shows beneath.
            Ball(root, "Bulb", palette.Lamp, at - new Vector3(0, 0.12f, 0), new Vector3(0.13f));
        }
    }
}
