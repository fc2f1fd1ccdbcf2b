using System.Numerics;
using Chairside.Game.Salon.Room;

namespace Chairside.Game.Economy.Shop;

/// <summary>
/// Where the shop's cameras stand in the salon, in room space (the mirror wall at −Z, the sofa at the back): the
/// overview of the whole room, then one shot per category that frames its furniture with the shop screen around it.
/// </summary>
/// <remarks>The list down the left covers a fifth of the screen, so every shot keeps its subject right of centre.</remarks>
public static class ShopViews
{
    public readonly record struct View(Vector3 From, Vector3 At);

    public static View Overview { get; } = new(new Vector3(-1.6f, 2.3f, -2.2f), new Vector3(0.2f, 0.9f, 1.2f));

    /// <summary>The preview shot of each category, by category number.</summary>
    public static IReadOnlyList<View> Previews { get; } =
    [
        new(new Vector3(0.4f, 1.4f, 0.7f), new Vector3(-1.75f, 0.3f, 2.0f)),    // Sofa
        new(new Vector3(-0.9f, 1.6f, -1.0f), new Vector3(0.5f, 0.6f, 0.1f)),    // Table
        new(new Vector3(-1.2f, 2.5f, -2.0f), new Vector3(0.25f, 0f, 0.4f)),     // Carpet
        new(new Vector3(-0.4f, 1.1f, -1.6f), new Vector3(0.5f, SalonSpace.Height, 0.6f)), // Ceiling
        new(new Vector3(-1.4f, 2.2f, -2.3f), new Vector3(0.5f, 0f, 0.9f)),      // Floor
        new(new Vector3(-0.4f, 1.5f, -0.6f), new Vector3(0.3f, 2.1f, 1.3f)),    // RoofLight
        new(new Vector3(2.3f, 1.5f, 0.6f), new Vector3(1.4f, 1.0f, 2.2f)),     // SideWall
        new(new Vector3(-1.2f, 1.5f, -2.3f), new Vector3(0.4f, 1.4f, SalonSpace.BackWall)), // Wall
        new(new Vector3(-1.0f, 1.7f, 0.4f), new Vector3(0.1f, 1.5f, SalonSpace.BackWall)), // Poster
        new(new Vector3(0.7f, 1.5f, 0.8f), new Vector3(-0.3f, 1.45f, SalonSpace.FrontWall)), // Mirror
        new(new Vector3(-0.9f, 1.5f, -1.7f), new Vector3(0.25f, 0.6f, 0f)),     // Chair
    ];
}
