namespace Chairside.Game.Salon;

/// <summary>How the customer takes the result; the face shows it with the brows and the mouth.</summary>
public enum CustomerMood
{
    Neutral,
    Happy,
    Unhappy,
}
