using Chairside.Game.Salon.Customers;

namespace Chairside.Game.Tests.Salon;

public class CustomerDressTests
{
    [Fact]
    public void The_men_in_the_chair_and_in_the_wish_wear_the_customisation_and_the_woman_keeps_her_own_look()
    {
        using var play = new SalonPlay(0);
        var customers = play.Salon.Stage.Customers;
        foreach (var man in new[] { customers[CustomerKind.Male].Chair, customers[CustomerKind.Male].Wish })
        {
            Assert.Equal("CyanBrown", man.Body.Tops.Material?.Name);
            Assert.Equal("RedBlonde", man.FaceSkin.Material?.Name);
            Assert.Equal("RedBlonde", man.Body.Body.Material?.Name);
        }
        Assert.Equal("Shirt", customers[CustomerKind.Female].Chair.Body.Tops.Material?.Name);
    }
}
