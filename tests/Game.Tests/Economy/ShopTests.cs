/*
 * Plays through the shop on a ShopFixture: browsing variants, buying, choosing and leaving. Most
 * steps are clicks on the real buttons, and the results are read from the shop, the room and the
 * stored settings. Category values double as indices into the button list and the room, and
 * variant 0 is the one each category starts with.
 */
using Chairside.Game.Economy.Shop;
using Chairside.Game.Salon.Room;
using Chairside.Game.Shell;
using Chairside.Platform.Cameras;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Economy;

public sealed class ShopTests
{
    [Fact]
    public void The_arrows_hide_at_either_end_of_a_category_and_the_room_previews_each_variant()
    {
        using var game = new ShopFixture();
        game.Browse(RoomCategory.Sofa);
        var screen = game.Screen;
        // The tuples hold the variant index, then whether the previous and the next arrow are
        // visible.
        Assert.Equal((0, false, true), (game.Shop.ItemIndex, screen.PreviousArrow.SceneObject.ActiveSelf, screen.NextArrow.SceneObject.ActiveSelf));

        game.Click(screen.NextArrow);
        game.Click(screen.NextArrow);
        Assert.Equal((2, true, false), (game.Shop.ItemIndex, screen.PreviousArrow.SceneObject.ActiveSelf, screen.NextArrow.SceneObject.ActiveSelf));
        Assert.Equal(2, game.Shown(RoomCategory.Sofa));

        // The next arrow is hidden at the last variant, so the method is called directly to show
        // that the index itself stops at 2.
        game.Shop.NextItem();
        Assert.Equal(2, game.Shop.ItemIndex);

        game.Click(screen.PreviousArrow);
        Assert.Equal((1, true, true), (game.Shop.ItemIndex, screen.PreviousArrow.SceneObject.ActiveSelf, screen.NextArrow.SceneObject.ActiveSelf));
        Assert.Equal(1, game.Shown(RoomCategory.Sofa));
    }

    /// <summary>
    /// Cash equal to the price is refused and keeps the whole balance; one more buys the variant
    /// and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_purchase_needs_more_cash_than_the_price(int beyondPrice, bool bought)
    {
        using var game = new ShopFixture();
        game.Browse(RoomCategory.Sofa);
        game.Click(game.Screen.NextArrow);
        var price = game.Shop.Shown.Value;
        StoreFileSystem.Cash = price + beyondPrice;
        game.Host.StepFrame();

        // Called directly and not through the button, so the refusal is tested in the purchase
        // itself, whatever state the button is in.
        game.Shop.PurchaseItem();

        Assert.Equal(!bought, game.Shop.Shown.Lock);
        Assert.Equal(bought ? 1 : price, StoreFileSystem.Cash);
        Assert.Equal(bought ? "$1" : $"${price}", game.Screen.TotalCashText.Text);
    }

    [Fact]
    public void A_bought_variant_stays_bought_for_the_run_and_a_chosen_one_furnishes_the_room_at_the_next_start_but_is_for_sale_again()
    {
        using var first = new ShopFixture();
        Assert.All(Enum.GetValues<RoomCategory>(), c => Assert.Equal(0, first.Shown(c)));
        first.Browse(RoomCategory.Chair);
        first.Click(first.Screen.NextArrow);
        // The price alone would not be enough, as a purchase needs more than that.
        StoreFileSystem.Cash = first.Shop.Shown.Value + 50;
        first.Host.StepFrame();
        first.Click(first.Screen.PurchaseButton.Button);
        first.Click(first.Screen.SelectedButton.Button);
        // Chair is category 10 and the chosen variant is 1, so the choice is stored as 10 and 1,
        // with the same variant again under the category's own key.
        Assert.Equal((10, 1, 1), (StoredSettings.GetInt("Selected"), StoredSettings.GetInt("Index"), StoredSettings.GetInt("Item10")));
        first.Click(first.Screen.CloseButton);
        Assert.Equal(1, first.Shown(RoomCategory.Chair));
        // The same run goes on with a rebuilt scene, and the variant is still unlocked.
        first.Reload();
        first.Browse(RoomCategory.Chair);
        first.Click(first.Screen.NextArrow);
        Assert.False(first.Shop.Shown.Lock);

        // A new host on the same store stands for a restart: the chosen chair is back in the room,
        // but its lock is closed again.
        using var next = new ShopFixture(first.Settings);
        Assert.Equal(1, next.Shown(RoomCategory.Chair));
        next.Browse(RoomCategory.Chair);
        next.Click(next.Screen.NextArrow);
        Assert.True(next.Shop.Shown.Lock);
    }

    [Fact]
    public void Leaving_a_category_or_the_shop_puts_back_the_chosen_furniture_and_the_gameplay_camera()
    {
        using var game = new ShopFixture();
        var brain = game.Scene.Get<CameraManager>().Brain;
        // A style set by the test, so that the check after closing can tell whether the shop
        // leaves the brain's default blend as it found it.
        brain.DefaultBlend = new CameraBlend(CameraBlendStyle.Cut, 2f);
        game.Browse(RoomCategory.Mirror);
        Assert.Equal("MirrorCamera", brain.ActiveVirtualCamera?.Name);
        // Two steps preview variant 2 without buying or choosing it, so changing category has to
        // bring variant 0 back.
        game.Click(game.Screen.NextArrow);
        game.Click(game.Screen.NextArrow);
        Assert.Equal(2, game.Shown(RoomCategory.Mirror));

        game.Click(game.Screen.CategoryButtons[(int)RoomCategory.Poster].Button);
        Assert.Equal(0, game.Shown(RoomCategory.Mirror));
        // The same rule for the other way out: this preview is dropped by closing the shop.
        game.Click(game.Screen.NextArrow);
        game.Click(game.Screen.CloseButton);

        Assert.Equal(0, game.Shown(RoomCategory.Poster));
        Assert.False(game.Screen.ShopCanvas.ActiveSelf);
        Assert.Equal("GameplayCamera", brain.ActiveVirtualCamera?.Name);
        Assert.Equal(CameraBlendStyle.Cut, brain.DefaultBlend.Style);
        Assert.True(game.Shop.MainCanvas.ActiveSelf);
    }
}
