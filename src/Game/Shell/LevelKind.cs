namespace Chairside.Game.Shell;

/// <summary>What a level asks of the player; the level list groups its levels by it.</summary>
public enum LevelKind
{
    Haircut,
    Colour,
    Tattoo,
}
