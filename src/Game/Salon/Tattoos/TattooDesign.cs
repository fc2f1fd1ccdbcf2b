namespace Chairside.Game.Salon.Tattoos;

/// <summary>The tattoo designs, in the wish's order (0-based; the station's buttons number them from 1).</summary>
public enum TattooDesign
{
    Star,
    Diamond,
    Flower,
    Lion,
    Anchor,
    Butterfly,
}
