namespace Chairside.Game.Salon.Interface;

/// <summary>The moments of a salon level whose widgets show together, for testers' previews of the interface.</summary>
public enum SalonStage
{
    Wish,
    Cutting,
    Colour,
    Wash,
    TattooPlace,
    TattooDesign,
    Tattooing,
}
