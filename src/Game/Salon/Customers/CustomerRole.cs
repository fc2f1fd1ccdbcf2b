namespace Chairside.Game.Salon.Customers;

/// <summary>Which copy of a customer is built: the one in the chair that the tools work on, or the wish shown on black.</summary>
public enum CustomerRole
{
    /// <summary>Every piece carries a trigger for the tool tips.</summary>
    Chair,
    /// <summary>The required-look copy: the same pieces, no triggers, its own hair-root order where the wish's rules need it.</summary>
    Wish,
}
