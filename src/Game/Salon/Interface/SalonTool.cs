namespace Chairside.Game.Salon.Interface;

/// <summary>The salon's tool buttons, top to bottom down the tool column.</summary>
public enum SalonTool
{
    Trimmer,
    Razor,
    Tube,
    Brush,
    Shower,
    Tattoo,
}
