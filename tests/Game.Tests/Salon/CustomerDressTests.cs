using Chairside.Game.Salon.Customers;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Tests.Salon;

public class CustomerDressTests
{
    // Levels 0 and 1 dress the man differently; level 5 dyes his brown hair blonde in the wish.
    [Theory]
    [InlineData(0, "CyanBrown", "RedBlonde", "5A3A22", "5A3A22")]
    [InlineData(1, "RedBlonde", "CyanDark", "9A9A9A", "9A9A9A")]
    [InlineData(5, "YellowBrown", "CyanDark", "5A3A22", "D8B56A")]
    public void Each_level_dresses_its_man_alike_in_the_chair_and_the_wish_and_the_wish_keeps_its_dye(
        int level, string shirt, string skin, string chairHair, string wishHair)
    {
        using var play = new SalonPlay(level);
        var man = play.Salon.Stage.Customers[CustomerKind.Male];
        foreach (var (copy, hair) in new[] { (man.Chair, chairHair), (man.Wish, wishHair) })
        {
            Assert.Equal(shirt, copy.Body.Tops.Material?.Name);
            Assert.Equal(skin, copy.FaceSkin.Material?.Name);
            Assert.Equal(skin, copy.Body.Body.Material?.Name);
            Assert.All(copy.Tufts, t => Assert.Equal(Color.FromHex("#" + hair), t.GetComponent<MeshRenderer>()!.Material!.Color));
        }
    }

    [Fact]
    public void The_woman_keeps_her_own_look()
    {
        using var play = new SalonPlay(0);
        Assert.Equal("Shirt", play.Salon.Stage.Customers[CustomerKind.Female].Chair.Body.Tops.Material?.Name);
    }
}
