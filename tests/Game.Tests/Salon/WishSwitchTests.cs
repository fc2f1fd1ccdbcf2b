/*
 * Checks the switch between the two views of a level: the wish, which shows the look asked for,
 * and the working salon with the customer and tools. A new SalonFixture opens on the wish, Work()
 * closes it, and EnableRequiredLevel() brings it back.
 */
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;

namespace Chairside.Game.Tests.Salon;

public class WishSwitchTests
{
    [Fact]
    public void The_level_opens_on_the_wish_in_the_tattoo_room()
    {
        using var salon = new SalonFixture(new LevelWish { Trimable_Beard = true });
        var start = salon.Start;

        Assert.False(start.Environment.ActiveSelf || start.NPC.ActiveSelf || start.UI_manager.ActiveSelf || start.OrignalLevel.ActiveSelf);
        Assert.True(start.R_NPC.ActiveSelf && start.RequiredUI.ActiveSelf && start.RequiredLevel.ActiveSelf);
        Assert.True(salon.Station.tattoInner.ActiveSelf);
        Assert.False(salon.Station.shapooChair.ActiveSelf || salon.Station.shampooInner.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_wish_shows_the_customer_and_tools_and_opening_it_again_hides_them(bool levelBegun)
    {
        using var salon = new SalonFixture(new LevelWish { Trimable_Beard = true });
        // Has to be set before Work(), because closing the wish is the moment when this flag
        // decides whether the total text is shown.
        MyLevels.completeLevels = levelBegun;
        var start = salon.Start;

        salon.Work();

        Assert.True(start.Environment.ActiveSelf && start.NPC.ActiveSelf && start.UI_manager.ActiveSelf && start.OrignalLevel.ActiveSelf);
        Assert.False(start.R_NPC.ActiveSelf || start.RequiredUI.ActiveSelf || start.RequiredLevel.ActiveSelf);
        Assert.True(salon.Station.toolsParent.ActiveSelf && salon.Station.allUI.ActiveSelf && salon.Station.backPerson.ActiveSelf);
        Assert.Equal(levelBegun, salon.Wash.b1.IsPlaying && salon.Wash.b2.IsPlaying);
        Assert.Equal(levelBegun, salon.Station.totalText.ActiveSelf);

        // Run from the working view, so the asserts below prove a real change back: the wish
        // objects return, and the customer, level, tools and their UI go off again.
        start.EnableRequiredLevel();

        Assert.True(start.R_NPC.ActiveSelf && start.RequiredUI.ActiveSelf && start.RequiredLevel.ActiveSelf);
        Assert.False(start.NPC.ActiveSelf || start.OrignalLevel.ActiveSelf || salon.Station.allUI.ActiveSelf || salon.Station.toolsParent.ActiveSelf);
    }
}
