using System.Numerics;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Shop;

/// <summary>
/// Lays out the shop over the salon on the 1920x1080 reference canvas: the category list down the left, the
/// balance and the done button in the top right, and the offer card with its arrows low in the middle of the room.
/// </summary>
/// <remarks>
/// Everything but the cards lets the room show through, yet the whole screen takes the pointer, so that a
/// click beside a button never reaches the tools lying in the salon behind it.
/// </remarks>
public static class ShopScreenBuilder
{
    const int CanvasOrder = 5; // over the gameplay canvas, under the panels and the fade
    const float Margin = UiTheme.CornerMargin;
    const float ListWidth = 368;
    const float ListButtonHeight = UiTheme.CornerButtonHeight;
    const float ListGap = UiTheme.Grid;
    const float OfferWidth = UiTheme.PanelWidth;
    const float VariantLine = 56;
    const float CountLine = 32;
    public const float OfferHeight = 232;

    /// <summary>The offer card with only its two lines of text, while no category is browsed.</summary>
    public const float OfferTextHeight = UiTheme.PanelPadding * 2 + VariantLine + CountLine + UiTheme.Grid * 2;
    const float ArrowSide = 96;
    const float ActionWidth = 320;
    const float CoinSide = 40;

    /// <summary>The offer card sits under the middle of the room the list leaves visible.</summary>
    const float OfferShift = (Margin + ListWidth) / 2;

    /// <param name="controls">The gameplay screen's control layer, which gets the button that opens the shop.</param>
    public static ShopScreen Build(RectLayout controls, IReadOnlyList<Items> categories, Action onOpen, Action onNext, Action onPrevious,
        Action onPurchase, Action onSelect, Action onClose)
    {
        var open = OpenButton(controls, onOpen);
        var canvas = WidgetKit.Canvas("ShopCanvas", CanvasOrder, active: false);
        var list = WidgetKit.Fill(canvas, "CategoryButtons");
        WidgetKit.Image(list, Color.Clear);
        var buttons = CategoryList(list, categories);

        var arrows = WidgetKit.Fill(canvas, "Arrows");
        var arrowY = -Margin - OfferHeight / 2 + ArrowSide / 2;
        var arrowX = OfferShift + OfferWidth / 2 + UiTheme.SectionGap + ArrowSide / 2;
        var next = Arrow(arrows, "NextArrow", ">", new Vector2(arrowX, arrowY), onNext);
        var previous = Arrow(arrows, "PreviousArrow", "<", new Vector2(OfferShift * 2 - arrowX, arrowY), onPrevious);

        var top = WidgetKit.Fill(canvas, "TopBar");
        var closeLayout = WidgetKit.Place(top, "DoneButton", new Vector2(1f, 0f), new Vector2(UiTheme.CornerButtonWidth, UiTheme.CornerButtonHeight), new Vector2(-Margin, Margin));
        var close = WidgetKit.Button(closeLayout, "Done", UiTheme.CornerFontSize, UiTheme.Primary, onClose).Button;
        var balanceX = -Margin - UiTheme.CornerButtonWidth - Margin - UiTheme.PlatePaddingX;
        var balance = WidgetKit.Place(top, "TotalCash", new Vector2(1f, 0f), new Vector2(ListWidth, UiTheme.CornerButtonHeight), new Vector2(balanceX, Margin));
        var totalCash = WidgetKit.Caption(balance, "$0", UiTheme.HudFontSize, UiTheme.Gold, HorizontalAlignment.Right);

        var card = WidgetKit.Place(canvas, "Offer", new Vector2(0.5f, 1f), new Vector2(OfferWidth, OfferHeight), new Vector2(OfferShift, -Margin));
        WidgetKit.Surface(card, UiTheme.Card);
        card.AddComponent<PanelAppear>();
        var inner = OfferWidth - 2 * UiTheme.PanelPadding;
        var variant = WidgetKit.Text(WidgetKit.Box(card, "Variant", new UiRect(UiTheme.PanelPadding, UiTheme.PanelPadding, inner, VariantLine)), "", UiTheme.HeadingSize, UiTheme.Text);
        var count = WidgetKit.Text(WidgetKit.Box(card, "Count", new UiRect(UiTheme.PanelPadding, UiTheme.PanelPadding + VariantLine, inner, CountLine)), "", UiTheme.CaptionSize, UiTheme.MutedText);

        var rowY = OfferHeight - UiTheme.PanelPadding - UiTheme.CornerButtonHeight;
        var coin = WidgetKit.Box(card, "CashImage", new UiRect(UiTheme.PanelPadding, rowY + (UiTheme.CornerButtonHeight - CoinSide) / 2, CoinSide, CoinSide));
        WidgetKit.Image(coin, UiTheme.Gold, raycastTarget: false).Texture = WidgetKit.Disc;
        var priceBox = new UiRect(UiTheme.PanelPadding + CoinSide + UiTheme.Grid * 2, rowY, inner - ActionWidth - CoinSide - UiTheme.Grid * 4, UiTheme.CornerButtonHeight);
        var price = WidgetKit.Text(WidgetKit.Box(card, "CashText", priceBox), "", UiTheme.HeadingSize, UiTheme.Gold, HorizontalAlignment.Left);
        var actionBox = new UiRect(OfferWidth - UiTheme.PanelPadding - ActionWidth, rowY, ActionWidth, UiTheme.CornerButtonHeight);
        var purchase = WidgetKit.Button(WidgetKit.Box(card, "PurchaseButton", actionBox), "Buy", UiTheme.BodySize, UiTheme.Primary, onPurchase);
        var select = WidgetKit.Button(WidgetKit.Box(card, "SelectedButton", actionBox), "Choose", UiTheme.BodySize, UiTheme.Primary, onSelect);
        // Unpressable while the cash falls short or once the variant is in the salon: then they read as quiet labels
        // in the theme's secondary fill rather than as greyed-out buttons.
        purchase.Button.DisabledColor = Color.White;
        select.Button.DisabledColor = Color.White;

        return new ShopScreen(open, canvas.SceneObject, buttons, next, previous, purchase, select, coin.SceneObject, price, totalCash,
            card, variant, count, close);
    }

    /// <summary>Shows <paramref name="category"/>'s button as the one being browsed; -1 marks none.</summary>
    public static void Highlight(IReadOnlyList<ButtonWidget> buttons, int category)
    {
        for (var i = 0; i < buttons.Count; i++) Paint(buttons[i], i == category ? UiTheme.Primary : UiTheme.Secondary);
    }

    /// <summary>Refills a button, with its caption in whichever text colour reads on the new fill.</summary>
    public static void Paint(ButtonWidget button, Color fill)
    {
        button.Button.SceneObject.GetRequiredComponent<Image>().Color = fill;
        button.Caption.Color = UiTheme.TextOn(fill);
    }

    /// <summary>The category buttons, without listeners: the shop links them when it opens.</summary>
    static List<ButtonWidget> CategoryList(RectLayout parent, IReadOnlyList<Items> categories)
    {
        var height = UiTheme.PanelPadding * 2 + UiTheme.TitleHeight + UiTheme.Grid
            + categories.Count * ListButtonHeight + (categories.Count - 1) * ListGap;
        var card = WidgetKit.Place(parent, "CategoryCard", Vector2.Zero, new Vector2(ListWidth, height), new Vector2(Margin, Margin));
        WidgetKit.Surface(card, UiTheme.Card);
        card.AddComponent<PanelAppear>();
        var inner = ListWidth - 2 * UiTheme.PanelPadding;
        WidgetKit.Text(WidgetKit.Box(card, "Title", new UiRect(UiTheme.PanelPadding, UiTheme.PanelPadding, inner, UiTheme.TitleHeight)), "Shop", UiTheme.TitleSize, UiTheme.Text);
        var y = UiTheme.PanelPadding + UiTheme.TitleHeight + UiTheme.Grid;
        var buttons = new List<ButtonWidget>();
        for (var i = 0; i < categories.Count; i++)
        {
            var layout = WidgetKit.Box(card, categories[i].Category + "Button", new UiRect(UiTheme.PanelPadding, y, inner, ListButtonHeight));
            buttons.Add(WidgetKit.Button(layout, categories[i].Title, UiTheme.BodySize, UiTheme.Secondary));
            y += ListButtonHeight + ListGap;
        }
        return buttons;
    }

    /// <summary>Beside Skip and Pause in the top right, on the control layer, so that it hides whenever the controls do.</summary>
    static Button OpenButton(RectLayout controls, Action onOpen) =>
        WidgetKit.Button(WidgetKit.CornerSlot(controls, "ShopButton", GameplayInterfaceInstaller.CornerButtons - 1), "Shop",
            UiTheme.CornerFontSize, UiTheme.Primary, onOpen).Button;

    static Button Arrow(RectLayout parent, string name, string caption, Vector2 offset, Action onClick)
    {
        var layout = WidgetKit.Place(parent, name, new Vector2(0.5f, 1f), new Vector2(ArrowSide, ArrowSide), offset);
        var arrow = WidgetKit.Button(layout, caption, UiTheme.TitleSize, UiTheme.Secondary, onClick);
        layout.SceneObject.GetRequiredComponent<Image>().CornerRadius = ArrowSide / 2;
        return arrow.Button;
    }
}
