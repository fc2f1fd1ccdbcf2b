using Chairside.Game.Salon.Customers;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Setup;

/// <summary>The customer's face as the finishing cut-scenes see it: their reaction shows as the face's mood.</summary>
public sealed class CustomerFace : Component, ICustomerReaction
{
    public FaceHandle Features = null!;

    public void React(CustomerMood mood) => Features.SetMood(mood switch
    {
        CustomerMood.Happy => Mood.Happy,
        CustomerMood.Unhappy => Mood.Unhappy,
        _ => Mood.Neutral,
    });
}
