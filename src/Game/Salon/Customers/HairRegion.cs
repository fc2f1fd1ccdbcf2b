namespace Chairside.Game.Salon.Customers;

/// <summary>A patch of the head that one hair group covers.</summary>
public enum HairRegion
{
    /// <summary>The top of a man's head, from the front hairline back over the crown.</summary>
    Upper,
    /// <summary>The sides and back of a man's head, above the ears and down to the nape.</summary>
    Side,
    Beard,
    Mustache,
    /// <summary>The top of a woman's head.</summary>
    LongTop,
    /// <summary>The sides and back of a woman's head, where the long hair falls from.</summary>
    LongFall,
}
