namespace Chairside.Game.Salon.Customers;

/// <summary>The three customers, in the order the wish's gender values use.</summary>
public enum CustomerKind
{
    Male,
    Male2,
    Female,
}
