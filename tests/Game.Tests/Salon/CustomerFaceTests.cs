/*
 * Checks a customer's reaction from start to finish: the mood changes, the head nods or shakes,
 * and the head returns to rest while the mood stays.
 */
using System.Numerics;
using Chairside.Game.Salon;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Setup;

namespace Chairside.Game.Tests.Salon;

public class CustomerFaceTests
{
    [Theory]
    [InlineData(CustomerMood.Happy, Mood.Happy, true)]
    [InlineData(CustomerMood.Unhappy, Mood.Unhappy, false)]
    public void A_reaction_sets_the_mood_and_the_head_nods_or_shakes_then_comes_back_to_rest(CustomerMood reaction, Mood shown, bool nods)
    {
        CustomerHandle customer = null!;
        CustomerFace face = null!;
        using var fixture = new SalonBuildFixture(() =>
        {
            customer = CustomerBuilder.Build(CustomerKind.Male, CustomerRole.Chair, null);
            face = customer.Root.AddComponent<CustomerFace>(f =>
            {
                f.Features = customer.Features;
                f.Head = customer.Head;
            });
        });
        var rest = customer.Head.LocalRotation;

        face.React(reaction);
        fixture.Host.StepSeconds(CustomerFace.GestureSeconds / 8f);
        // The swing is taken relative to the rest pose, so a head built at an angle does not count
        // as turned.
        var swing = Quaternion.Inverse(rest) * customer.Head.LocalRotation;
        Assert.Equal(shown, customer.Features.Mood);
        // A nod turns about the head's side axis, a shake about its up axis.
        var (along, across) = nods ? (MathF.Abs(swing.X), MathF.Abs(swing.Y)) : (MathF.Abs(swing.Y), MathF.Abs(swing.X));
        // These are quaternion parts, the sine of half the angle: 0.02 is a turn of about 2.3
        // degrees.
        Assert.True(along > 0.02f && across < 1e-4f, $"the head turned by {swing}");

        // With the eighth already stepped, this runs past the end of the gesture.
        fixture.Host.StepSeconds(CustomerFace.GestureSeconds);
        Assert.False(face.Gesturing);
        Assert.Equal(rest, customer.Head.LocalRotation);
        Assert.Equal(shown, customer.Features.Mood);
    }
}
