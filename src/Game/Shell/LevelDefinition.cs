namespace Chairside.Game.Shell;

/// <summary>
/// One authored level: its reward, the accuracy to beat, where the orbit camera starts (each axis only when given),
/// the customer, and the customer's wish: hair groups to cut and to leave, tools, mask and colour, or a tattoo.
/// </summary>
public sealed record LevelDefinition(
    string Name,
    LevelKind Kind,
    int Cash,
    int RequiredAccuracy,
    float? CamX,
    float? CamY,
    string Customer,
    IReadOnlyList<string> Tools,
    IReadOnlyList<string> Trimmable,
    IReadOnlyList<string> Prohibited,
    string? Mask,
    string? HairColor,
    TattooDefinition? Tattoo);
