namespace Chairside.Game.Salon.Tattoos;

/// <summary>Where a tattoo goes, in the wish's order (0-based; the station's buttons number them from 1).</summary>
public enum TattooPlace
{
    Neck,
    Back,
    Face,
    Head,
}
