using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Tattoos;

/// <summary>
/// One customer's tattoos, all hidden when built. <see cref="Station"/> has 31 entries: design d (1..6) at place p
/// (1..4) at the index the station's table gives, place images at 15, 16, 23 and 30, and empty entries 6 to 8.
/// <see cref="Wish"/> has 24 finished tattoos for the wish copy at index 6 × place + design (both from 0).
/// </summary>
public sealed record TattooSet(IReadOnlyList<SceneObject> Station, IReadOnlyList<SceneObject> Wish)
{
    public const int StationCount = 31;
    public const int WishCount = 24;

    // The station's own table, numbered from 1 there.
    public static int StationIndex(TattooPlace place, TattooDesign design) => TattooToolsManager.DesignEntry((int)place + 1, (int)design + 1);

    public static int PlaceIndex(TattooPlace place) => TattooToolsManager.PlaceEntry((int)place + 1);

    public static int WishIndex(TattooPlace place, TattooDesign design) => 6 * (int)place + (int)design;
}
