/*
 * Builds the upper part of the wish screen, a title plate above the card that describes the wanted
 * look. Only the description's label is returned, since the rest never changes after building;
 * Build keeps it as WishText.
 */
using Chairside.Game.Widgets;
using Chairside.Platform.UI;
using static Chairside.Game.Salon.Interface.SalonLayout;

namespace Chairside.Game.Salon.Interface;

public static partial class SalonScreenBuilder
{
    /// <summary>The wish screen's title and its card; returns the card's text, which the level fills with what the customer asks for.</summary>
    static TextLabel WishCard(RectLayout wish)
    {
        var title = WidgetKit.Box(wish, "Title", WishTitle, TopRight);
        Card(title);
        WidgetKit.Text(WidgetKit.Fill(title, "Text"), "Your customer wants this look", HeadingSize, UiTheme.Text);

        // The class name is needed because this method, also called WishCard, hides the imported
        // rectangle.
        var card = WidgetKit.Box(wish, "WishCard", SalonLayout.WishCard, TopRight);
        Card(card);
        card.AddComponent<PanelAppear>();
        var inner = SalonLayout.WishCard.Width - 2 * Padding;
        WidgetKit.Text(WidgetKit.Box(card, "Heading", new UiRect(Padding, Padding, inner, 56)), "The wish", HeadingSize, UiTheme.Gold, HorizontalAlignment.Left);
        var text = WidgetKit.Text(WidgetKit.Box(card, "WishText", new UiRect(Padding, 96, inner, SalonLayout.WishCard.Height - 96 - Padding)), "", BodySize, UiTheme.Text, HorizontalAlignment.Left);
        // With wrapping on and best fit off, a long wish runs over several lines at the body size
        // within 672 by 200 pixels.
        text.Wrap = true;
        text.BestFit = false;
        text.VerticalAlignment = VerticalAlignment.Top;
        return text;
    }
}
