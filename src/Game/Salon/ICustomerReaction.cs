namespace Chairside.Game.Salon;

/// <summary>
/// Implemented by a customer's face (on the customer model or below it): the finishing cut-scene calls it when the
/// customer sees the result.
/// </summary>
public interface ICustomerReaction
{
    void React(CustomerMood mood);
}
