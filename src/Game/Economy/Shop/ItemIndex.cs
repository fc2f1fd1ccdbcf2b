namespace Chairside.Game.Economy.Shop;

/// <summary>One variant of a shop category: its price, whether it still has to be bought, and its name on the shop screen.</summary>
public sealed class ItemIndex(string name, int value, bool locked)
{
    public string Name { get; } = name;

    /// <summary>The price in cash.</summary>
    public int Value { get; } = value;

    /// <summary>True while the variant is not bought. Buying clears it in the loaded list only, never in stored settings.</summary>
    public bool Lock { get; set; } = locked;
}
