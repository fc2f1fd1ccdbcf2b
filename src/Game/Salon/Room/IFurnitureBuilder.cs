using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Room;

/// <summary>
/// Builds the variants of one shop category into the salon. Salon space: the barber chair stands at the origin
/// and faces −Z toward the mirror wall; the back wall behind the customer is at +Z.
/// </summary>
public interface IFurnitureBuilder
{
    RoomCategory Category { get; }
    int VariantCount { get; }

    /// <summary>Builds variant <paramref name="variant"/> (0 ≤ variant &lt; <see cref="VariantCount"/>) under <paramref name="root"/>.</summary>
    void Build(Transform root, int variant, SalonPalette palette);
}
