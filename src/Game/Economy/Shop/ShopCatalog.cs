using Chairside.Game.Content;
using Chairside.Game.Salon.Room;

namespace Chairside.Game.Economy.Shop;

/// <summary>Loads the shop's price list (content/shop.json): every room category once, in any order, read into category order.</summary>
public static class ShopCatalog
{
    public const string FileName = "shop.json";

    /// <summary>The file as the build copies it beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static ShopData Load(string path) => Read(ContentSource.Read(path));

    /// <summary>Reads the price list from JSON text; <paramref name="fileName"/> is named in every error.</summary>
    public static ShopData Parse(string json, string fileName) => Read(new ContentSource(fileName, json));

    static ShopData Read(ContentSource source)
    {
        // Names are unique in a content list, so each category appears at most once; this finds the absent ones.
        var categories = ContentReader.ReadList<ShopCategoryEntry, Items>(source, "category", "categories", ContentJson.Default.ListShopCategoryEntry);
        var missing = Enum.GetValues<RoomCategory>().Where(c => categories.All(i => i.Category != c)).ToList();
        if (missing.Count > 0)
            throw new ContentException($"{source.FileName}: has no category {string.Join(", ", missing.Select(c => $"'{c}'"))}; the shop sells every part of the room.");
        return new ShopData([.. categories.OrderBy(c => c.Category)]);
    }
}
