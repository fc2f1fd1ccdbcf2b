namespace Chairside.Game.Salon.Look;

/// <summary>How long a customer wears the hair on the scalp when they come in; beard and mustache keep their length.</summary>
public enum HairLength
{
    Usual,
    Short,
    Long,
}
