using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Shop;

/// <summary>
/// The shop screen as built, and the button on the gameplay screen that opens it. <see cref="ShopCanvas"/>'s child 0 holds the category buttons and child 1 the arrows
/// (next, then previous); the offer card shows the browsed variant with its price and its buy or choose button.
/// </summary>
public sealed record ShopScreen(
    Button OpenButton,
    SceneObject ShopCanvas,
    IReadOnlyList<ButtonWidget> CategoryButtons,
    Button NextArrow,
    Button PreviousArrow,
    ButtonWidget PurchaseButton,
    ButtonWidget SelectedButton,
    SceneObject CashImage,
    TextLabel CashText,
    TextLabel TotalCashText,
    RectLayout OfferCard,
    TextLabel VariantText,
    TextLabel CountText,
    Button CloseButton);
