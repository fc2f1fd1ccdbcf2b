using Chairside.Game.Salon.Look;

namespace Chairside.Game.Shell;

/// <summary>
/// One authored level: the short id that testers and scripts open it by, its name as the player reads it, its
/// kind, reward and the accuracy to beat, where the orbit camera starts (each axis only when given), and, on a salon
/// level, the customer's wish and the set-up that the salon's components take.
/// </summary>
public sealed record LevelDefinition(
    string Id,
    string Name,
    LevelKind Kind,
    int Cash,
    int RequiredAccuracy,
    float? CamX,
    float? CamY,
    LevelWish? Salon);
