namespace Chairside.Game.Salon.Customers;

/// <summary>What the customer's face shows: the brows' angle and the mouth's curve.</summary>
public enum Mood
{
    Neutral,
    Happy,
    Unhappy,
}
