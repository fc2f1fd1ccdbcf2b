namespace Chairside.Game.Shell;

public enum LevelKind
{
    Haircut,
    Tattoo,
}
