namespace Chairside.Game.Salon.ToolModels;

/// <summary>Every hand tool of the salon. The four mask tubes are one kind each, so each carries its own colour.</summary>
public enum ToolKind
{
    Trimmer,
    Razor,
    BlackMaskTube,
    ClayMaskTube,
    GreenMaskTube,
    WhiteMaskTube,
    DyeBrush,
    Shower,
    ShampooSqueeze,
    TattooMachine,
}
