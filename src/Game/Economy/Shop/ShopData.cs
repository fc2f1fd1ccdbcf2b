using Chairside.Game.Modules;

namespace Chairside.Game.Economy.Shop;

/// <summary>The shop's price list: <see cref="Item"/> holds one entry per room category, in category order.</summary>
public sealed record ShopData(IReadOnlyList<Items> Item)
{
    static readonly RunStatic<ShopData> shipped = new(() => ShopCatalog.Load(ShopCatalog.DefaultPath));

    /// <summary>
    /// The shipped list, read once per run of the game and shared by every scene of it: what is bought stays bought
    /// across level reloads, and is locked again when the game starts anew.
    /// </summary>
    public static ShopData Shipped => shipped.Value;
}
