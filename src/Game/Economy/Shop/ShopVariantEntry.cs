namespace Chairside.Game.Economy.Shop;

/// <summary>One variant of a category in shop.json as written.</summary>
public sealed record ShopVariantEntry(string? Name, int? Price);
