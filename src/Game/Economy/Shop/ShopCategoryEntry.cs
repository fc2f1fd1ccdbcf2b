using System.Collections.Immutable;
using Chairside.Game.Content;
using Chairside.Game.Salon.Room;
using Chairside.Game.Shell;

namespace Chairside.Game.Economy.Shop;

/// <summary>
/// One category of shop.json as written: <c>name</c> is the room furniture it changes, <c>title</c> its button's
/// caption, and <c>variants</c> one entry for each variant the room builds, in the room's order.
/// </summary>
public sealed record ShopCategoryEntry(string? Name, string? Title, IReadOnlyList<ShopVariantEntry?>? Variants) : IContentEntry<Items>
{
    static readonly ImmutableArray<string> Categories = [.. Enum.GetNames<RoomCategory>()];

    public Items Read(EntryCheck check)
    {
        var category = Enum.Parse<RoomCategory>(check.OneOf("name", Name, Categories));
        var title = check.Text("title", Title);
        // The room has exactly this many variants; a list that differs would offer furniture that is not there.
        var count = RoomBuilder.Builders[(int)category].VariantCount;
        check.Require(Variants is not null && Variants.Count == count, "variants", $"must list the room's {count} {category} variants.");
        var variants = new List<ItemIndex>(count);
        for (var v = 0; v < count; v++)
        {
            var field = $"variants[{v}]";
            var variant = Variants![v] ?? throw check.Error(field, "must be an object.");
            var name = check.Text(field + ".name", variant.Name);
            // What a new salon has is owned and free; everything else costs at least 1.
            var price = check.WholeNumber(field + ".price", variant.Price, v == 0 ? 0 : 1, v == 0 ? 0 : LevelEntry.MaxCash);
            variants.Add(new ItemIndex(name, price, locked: v > 0));
        }
        return new Items(category, title, variants);
    }
}
