namespace Chairside.Game.Salon.Customers;

/// <summary>The hair groups and hair-borne pieces a customer's hair root may hold.</summary>
public enum HairPart
{
    Beard,
    SideHair,
    Mustache,
    UpperHair,
    /// <summary>The hair dyed at the colour station besides the upper hair (the second man's short sides, the woman's long hair).</summary>
    ColourHair,
    /// <summary>The wet look of the hair while it is washed; hidden until the shampoo is squeezed.</summary>
    ShowerHair,
    /// <summary>Foam pieces tagged "shampoo"; hidden until the shampoo is squeezed.</summary>
    Foam,
}
