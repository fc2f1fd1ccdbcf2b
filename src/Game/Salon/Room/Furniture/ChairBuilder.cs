/*
 * Assembles the chair from overlapping boxes and cylinders, of which just the upholstered ones
 * change with the variant. The measurements are literals, so changing SalonSpace.SeatHeight alone
 * does not move the seat. The back stands at positive z and the foot rest at negative z, which
 * gives the chair its facing.
 */
using System.Collections.Immutable;
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>
/// The barber chair at the origin, facing −Z: chrome pedestal, upholstered seat at <see cref="SalonSpace.SeatHeight"/>,
/// a tall back with a headrest, and armrests where the customer's hands lie. Dark leather, oxblood or teal.
/// </summary>
public sealed class ChairBuilder : IFurnitureBuilder
{
    /// <summary>
    /// Indexed by variant; null means the palette's shared leather. Adding a colour here also
    /// raises VariantCount, and an index outside the array throws.
    /// </summary>
    static readonly ImmutableArray<string?> Upholstery = [null, "#7A2E2E", "#2F6F73"];

    public RoomCategory Category => RoomCategory.Chair;
    public int VariantCount => Upholstery.Length;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        Material leather = Upholstery[variant] is { } hex ? SalonPalette.Make($"Chair {variant}", hex) : palette.Leather;
        Cylinder(root, "Foot plate", palette.Chrome, new Vector3(0, 0.02f, 0), 0.62f, 0.04f);
        Cylinder(root, "Pedestal", palette.Chrome, new Vector3(0, 0.22f, 0), 0.14f, 0.36f);
        // The seat spans 0.38 to 0.50 in height, so it swallows the pedestal's top at 0.40 and
        // leaves no gap.
        Box(root, "Seat", leather, new Vector3(0, 0.44f, -0.02f), new Vector3(0.56f, 0.12f, 0.56f));
        Box(root, "Back", leather, new Vector3(0, 0.8f, 0.27f), new Vector3(0.54f, 0.62f, 0.12f));
        Cylinder(root, "Headrest post", palette.Chrome, new Vector3(0, 1.14f, 0.3f), 0.03f, 0.12f);
        Box(root, "Headrest", leather, new Vector3(0, 1.22f, 0.3f), new Vector3(0.24f, 0.1f, 0.08f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The armrest's underside is at 0.66 and its post reaches 0.67, so the two join.
            Box(root, "Armrest", leather, new Vector3(side * 0.32f, 0.69f, -0.06f), new Vector3(0.1f, 0.06f, 0.5f));
            Box(root, "Arm post", palette.Chrome, new Vector3(side * 0.32f, 0.57f, -0.2f), new Vector3(0.04f, 0.2f, 0.04f));
        }
        Box(root, "Foot rest", palette.Chrome, new Vector3(0, 0.14f, -0.5f), new Vector3(0.42f, 0.03f, 0.16f));
    }
}
