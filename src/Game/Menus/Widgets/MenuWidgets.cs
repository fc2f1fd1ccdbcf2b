using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus.Widgets;

/// <summary>The pieces the menu screens share, built from the widget kit in the game's theme.</summary>
public static class MenuWidgets
{
    /// <summary>A themed button with an icon at its left and the caption in the room that is left.</summary>
    public static ButtonWidget IconButton(RectLayout place, string caption, Texture icon, Color fill, float fontSize = UiTheme.BodySize, Action? onClick = null)
    {
        var widget = WidgetKit.Button(place, caption, fontSize, fill, onClick);
        var side = place.SizeDelta.Y;
        var inset = side * 0.18f;
        var iconBox = WidgetKit.Box(place, "Icon", new UiRect(inset, inset, side - 2 * inset, side - 2 * inset));
        WidgetKit.Image(iconBox, Color.White, raycastTarget: false).Texture = icon;
        var captionBox = widget.Caption.RectLayout;
        captionBox.SizeDelta = new Vector2(-side - UiTheme.Grid * 2, 0);
        captionBox.AnchoredPosition = new Vector2(side / 2 - UiTheme.Grid, 0);
        return widget;
    }

    /// <summary>The cash balance on a card: a coin and the number, which the caller keeps up to date.</summary>
    public static TextLabel CashPill(RectLayout place)
    {
        WidgetKit.Surface(place, UiTheme.Card, place.SizeDelta.Y / 2);
        var side = place.SizeDelta.Y;
        var coin = WidgetKit.Box(place, "Coin", new UiRect(UiTheme.Grid, UiTheme.Grid, side - 2 * UiTheme.Grid, side - 2 * UiTheme.Grid));
        WidgetKit.Image(coin, Color.White, raycastTarget: false).Texture = MenuIcons.CashCoin;
        var number = WidgetKit.Box(place, "Balance", new UiRect(side, 0, place.SizeDelta.X - side - UiTheme.PanelPadding, side));
        return WidgetKit.Text(number, "0", UiTheme.HeadingSize, UiTheme.Gold, HorizontalAlignment.Right);
    }

    /// <summary>A screen's heading on a plate, so that it reads over the 3D view as over a flat backdrop.</summary>
    public static TextLabel Heading(RectLayout place, string text, float size = UiTheme.TitleSize) =>
        WidgetKit.Caption(place, text, size, UiTheme.Text);
}
