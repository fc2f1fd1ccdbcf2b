namespace Chairside.Game.Salon.Look;

/// <summary>The shirts a customer may come in. The first man's customisation offers only the first three.</summary>
public enum ShirtChoice
{
    Cyan,
    Red,
    Yellow,
    Green,
    Lilac,
    White,
}
