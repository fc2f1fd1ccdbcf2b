using Chairside.Game.Salon.Room;

namespace Chairside.Game.Economy.Shop;

/// <summary>One shop category: the room furniture it changes, its name on its button, and its variants in the room's order.</summary>
public sealed record Items(RoomCategory Category, string Title, IReadOnlyList<ItemIndex> ItemIndex);
