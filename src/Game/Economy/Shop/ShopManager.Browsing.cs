using Chairside.Game.Shell.Sound;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;

namespace Chairside.Game.Economy.Shop;

public sealed partial class ShopManager
{
    /// <summary>The variant under the arrows.</summary>
    public ItemIndex Shown => Data.Item[SelectedItemIndex].ItemIndex[ItemIndex];

    public void NextItem()
    {
        if (ItemIndex >= 0 && ItemIndex < ItemChild) ItemIndex++;
        ShowArrows();
    }

    public void PreviousItem()
    {
        if (ItemIndex > 0 && ItemIndex <= ItemChild) ItemIndex--;
        ShowArrows();
    }

    /// <summary>Buys the shown variant, only with more cash than its price: a balance equal to the price is refused.</summary>
    public void PurchaseItem()
    {
        if (!Browsing || !Shown.Lock) return;
        var price = Shown.Value;
        if (price >= TotalCash) return;
        TotalCash -= price;
        StoreFileSystem.Cash = -price;
        Shown.Lock = false;
        CashLabels.Refresh();
        Screen.TotalCashText.Text = Money(TotalCash);
    }

    /// <summary>Makes the shown, bought variant the category's choice.</summary>
    public void SelectedItem()
    {
        if (!Browsing || Shown.Lock) return;
        AudioController.audioControllerInstance?.PlaySFX(SoundEffects.ShopSelect);
        Runtime.Current.Log.Info($"Shop: {Data.Item[SelectedItemIndex].Category} variant {ItemIndex} chosen");
        ShopDataStore.Instance!.ApplyShopSetting(SelectedItemIndex, ItemIndex);
    }

    /// <summary>Category button <paramref name="index"/> − 1 was pressed: browse that category from its first variant.</summary>
    void GetButton(int index)
    {
        // What the last category showed while browsing goes back to its choice.
        ShopDataStore.Instance?.ShowChosen();
        SelectedItemIndex = index - 1;
        ItemIndex = 0;
        ItemChild = SelectedItemIndex >= 0 ? Data.Item[SelectedItemIndex].ItemIndex.Count - 1 : 0;
        ShopScreenBuilder.Highlight(Screen.CategoryButtons, SelectedItemIndex);
    }

    /// <summary>Each arrow shows while there is a variant its way; at either end of the list that arrow hides.</summary>
    void ShowArrows()
    {
        Next = !Browsing || ItemIndex >= ItemChild;
        Previous = !Browsing || ItemIndex <= 0;
        Screen.NextArrow.SceneObject.SetActive(!Next);
        Screen.PreviousArrow.SceneObject.SetActive(!Previous);
    }

    /// <summary>The offer card: a hint in the overview; else the shown variant with its price and buy button, or its choose button once bought.</summary>
    void ShowOffer()
    {
        var browsing = Browsing;
        Screen.OfferCard.SizeDelta = Screen.OfferCard.SizeDelta with { Y = browsing ? ShopScreenBuilder.OfferHeight : ShopScreenBuilder.OfferTextHeight };
        var locked = browsing && Shown.Lock;
        Screen.PurchaseButton.Button.SceneObject.SetActive(locked);
        Screen.CashImage.SetActive(locked);
        Screen.CashText.SceneObject.SetActive(locked);
        Screen.SelectedButton.Button.SceneObject.SetActive(browsing && !locked);
        if (!browsing)
        {
            Screen.VariantText.Text = "Furnish your salon";
            Screen.CountText.Text = "Pick a category to browse its styles";
            return;
        }

        var category = Data.Item[SelectedItemIndex];
        Screen.VariantText.Text = Shown.Name;
        Screen.CountText.Text = $"{category.Title}: {ItemIndex + 1} of {ItemChild + 1}";
        if (locked)
        {
            var price = Shown.Value;
            var affordable = price < TotalCash;
            Screen.CashText.Text = Money(price);
            Screen.PurchaseButton.Button.Interactable = affordable;
            ShopScreenBuilder.Paint(Screen.PurchaseButton, affordable ? UiTheme.Primary : UiTheme.Secondary);
            Screen.PurchaseButton.Caption.Text = affordable ? "Buy" : $"Need {Money(price - TotalCash + 1)} more";
            return;
        }
        // The variant already in the salon has nothing to choose: its button turns into a quiet label.
        var chosen = ShopDataStore.Instance!.Seleted[SelectedItemIndex] == ItemIndex;
        Screen.SelectedButton.Button.Interactable = !chosen;
        ShopScreenBuilder.Paint(Screen.SelectedButton, chosen ? UiTheme.Secondary : UiTheme.Primary);
        Screen.SelectedButton.Caption.Text = chosen ? "In your salon" : "Choose";
    }
}
