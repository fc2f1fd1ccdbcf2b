namespace Chairside.Game.Salon.Look;

/// <summary>The colour of a customer's irises.</summary>
public enum EyeChoice
{
    Brown,
    Green,
    Blue,
    Dark,
}
