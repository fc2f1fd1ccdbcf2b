/*
 * Checks the price list that ships with the game, and that damaged copies of it are refused with a
 * message that leads to the mistake. The damaged copies are made by editing the shipped text in
 * memory, so the fragments and line numbers in the rows have to follow any change to that file.
 */
using Chairside.Game.Content;
using Chairside.Game.Economy.Shop;

namespace Chairside.Game.Tests.Economy;

public sealed class ShopCatalogTests
{
    static readonly string Shipped = File.ReadAllText(ShopCatalog.DefaultPath);

    [Fact]
    public void The_shipped_list_sells_every_category_with_its_first_variant_owned_and_free()
    {
        var data = ShopCatalog.Load(ShopCatalog.DefaultPath);
        Assert.Equal(11, data.Item.Count);
        Assert.All(data.Item, c => Assert.Equal((0, false), (c.ItemIndex[0].Value, c.ItemIndex[0].Lock)));
        // Each variant after the first must start locked and cost something.
        Assert.All(data.Item, c => Assert.All(c.ItemIndex.Skip(1), v => Assert.True(v.Lock && v.Value > 0)));
    }

    /// <summary>
    /// Each row gives a fragment of the shipped file, its faulty replacement and the start of the
    /// message. The range "0 to 0" in the first row comes from the rule that a category's first
    /// variant is free.
    /// </summary>
    [Theory]
    [InlineData("{\"name\": \"Chestnut sofa\", \"price\": 0}", "{\"name\": \"Chestnut sofa\", \"price\": 50}",
        "shop.json: line 4: category 0 ('Sofa'): field 'variants[0].price': must be a whole number from 0 to 0.")]
    [InlineData("{\"name\": \"Teal sofa\", \"price\": 300}, ", "",
        "shop.json: line 4: category 0 ('Sofa'): field 'variants': must list the room's 3 Sofa variants.")]
    [InlineData("{\"name\": \"Oxblood\", \"price\": 500}", "{\"price\": 500}",
        "shop.json: line 24: category 10 ('Chair'): field 'variants[1].name': is missing.")]
    [InlineData("\"name\": \"Mirror\"", "\"name\": \"Mirrors\"",
        "shop.json: line 22: category 9 ('Mirrors'): field 'name': 'Mirrors' is not one of")]
    public void A_faulty_list_is_refused_naming_the_line_the_category_and_the_field(string written, string slip, string error)
    {
        // Replace changes nothing when the fragment is absent, so this shows an outdated row for
        // what it is.
        Assert.Contains(written, Shipped);
        var thrown = Assert.Throws<ContentException>(() => ShopCatalog.Parse(Shipped.Replace(written, slip), ShopCatalog.FileName));
        Assert.StartsWith(error, thrown.Message);
    }

    [Fact]
    public void A_list_without_a_category_is_refused_naming_it()
    {
        // Whole lines are dropped, and what remains must still parse, since the expected message
        // is about the missing category and not about broken JSON.
        var withoutPosters = string.Join('\n', Shipped.Split('\n').Where(l => !l.Contains("Poster") && !l.Contains("Barber pole")));
        var thrown = Assert.Throws<ContentException>(() => ShopCatalog.Parse(withoutPosters, ShopCatalog.FileName));
        Assert.StartsWith("shop.json: has no category 'Poster'", thrown.Message);
    }
}
