namespace Chairside.Game.Salon.Interface;

/// <summary>Which way a hint arrow points.</summary>
public enum ArrowGlyph
{
    Down,
    Left,
}
