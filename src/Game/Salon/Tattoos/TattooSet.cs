using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Tattoos;

/// <summary>
/// One customer's tattoos, all hidden when built. <see cref="Station"/> has 31 entries: design d (1..6) at place p
/// (1..4) at the index the station's table gives, place images at 15, 16, 23 and 30, and empty entries 6 to 8.
/// <see cref="Wish"/> has 24 finished tattoos for the wish copy at index 6 × place + design (both from 0).
/// </summary>
public sealed record TattooSet(IReadOnlyList<SceneObject> Station, IReadOnlyList<SceneObject> Wish)
{
    static readonly int[,] DesignEntries =
    {
        { 0, 1, 2, 9, 10, 11 },
        { 3, 4, 5, 12, 13, 14 },
        { 17, 18, 19, 20, 21, 22 },
        { 24, 25, 26, 27, 28, 29 },
    };

    static readonly int[] PlaceEntries = [15, 16, 23, 30];

    public const int StationCount = 31;
    public const int WishCount = 24;

    public static int StationIndex(TattooPlace place, TattooDesign design) => DesignEntries[(int)place, (int)design];

    public static int PlaceIndex(TattooPlace place) => PlaceEntries[(int)place];

    public static int WishIndex(TattooPlace place, TattooDesign design) => 6 * (int)place + (int)design;
}
