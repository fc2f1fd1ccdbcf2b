using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.Ads.Creatives;

// The four shapes an advertisement takes, each laid out in its own reference pixels on a card of the theme.
public static partial class AdLook
{
    /// <summary>The poster's width; its height is <see cref="PosterHeight"/>, taller by the reward line on a rewarded one.</summary>
    public const float PosterWidth = 1100;
    public const float PosterHeight = 596;
    public const float RewardLineHeight = 72;

    /// <summary>The artwork across the poster's top, where the badge and the close button sit.</summary>
    public static readonly UiRect PosterArtwork = new(UiTheme.PanelPadding, UiTheme.PanelPadding, PosterWidth - 2 * UiTheme.PanelPadding, 280);

    public const float PosterCloseWidth = 200;

    /// <summary>A box of <paramref name="width"/> in the artwork's top-right corner, as tall as a corner button, where the close button goes.</summary>
    public static UiRect PosterCorner(float width)
    {
        var right = PosterArtwork.X + PosterArtwork.Width - UiTheme.PanelPadding;
        return new UiRect(right - width, PosterArtwork.Y + UiTheme.PanelPadding, width, UiTheme.CornerButtonHeight);
    }

    /// <summary>
    /// The banner strip, <see cref="UiTheme.AdBannerSize"/>: the icon's tile, the badge and the headline over the
    /// copy, and the call to action at the right, short of <paramref name="rightGutter"/> kept for a close button.
    /// </summary>
    public static AdCard Strip(RectLayout strip, AdCreative creative, string badge, float rightGutter = 0)
    {
        var size = strip.SizeDelta;
        const float pad = 12, cta = 200;
        WidgetKit.Surface(strip, Plate);
        var (tile, icon) = Tile(strip, new UiRect(pad, pad, size.Y - 2 * pad, size.Y - 2 * pad), size.Y - 4 * pad, UiTheme.CornerRadius);
        var textLeft = size.Y + UiTheme.Grid;
        var ctaLeft = size.X - rightGutter - 2 * pad - cta;
        var badgeBox = Badge(strip, new Vector2(textLeft, 16), badge, 20).SizeDelta;
        var headlineLeft = textLeft + badgeBox.X + pad;
        var headline = WidgetKit.Text(WidgetKit.Box(strip, "Headline", new UiRect(headlineLeft, 8, ctaLeft - headlineLeft - pad, 48)),
            "", 32, UiTheme.Text, HorizontalAlignment.Left);
        var copy = WidgetKit.Text(WidgetKit.Box(strip, "Copy", new UiRect(textLeft, 58, ctaLeft - textLeft - pad, 40)),
            "", UiTheme.CaptionSize + 2, UiTheme.MutedText, HorizontalAlignment.Left);
        var action = CallToAction(WidgetKit.Box(strip, "CallToAction", new UiRect(ctaLeft, (size.Y - 64) / 2, cta, 64)), UiTheme.BodySize);
        return Built(strip, creative, tile, icon, headline, copy, action);
    }

    /// <summary>The medium rectangle, <see cref="UiTheme.AdMrecSize"/>: artwork over the headline, the copy and a wide call to action.</summary>
    public static AdCard Rectangle(RectLayout card, AdCreative creative, string badge)
    {
        var size = card.SizeDelta;
        const float pad = 16, inner = 24;
        WidgetKit.Surface(card, Plate);
        var (tile, icon) = Tile(card, new UiRect(pad, pad, size.X - 2 * pad, 150), 112, 12);
        Badge(card, new Vector2(pad + 12, pad + 12), badge, 20);
        var width = size.X - 2 * inner;
        var headline = WidgetKit.Text(WidgetKit.Box(card, "Headline", new UiRect(inner, 176, width, 48)), "", 34, UiTheme.Text);
        var copy = Paragraph(WidgetKit.Box(card, "Copy", new UiRect(inner, 224, width, 60)), UiTheme.CaptionSize + 2);
        var action = CallToAction(WidgetKit.Box(card, "CallToAction", new UiRect(inner, size.Y - pad - 64, width, 64)), 30);
        return Built(card, creative, tile, icon, headline, copy, action);
    }

    /// <summary>A narrow upright piece for the side of a menu: badge, tile, a short headline over copy of up to three lines, and the call to action.</summary>
    public static AdCard Tower(RectLayout piece, AdCreative creative, string badge)
    {
        var size = piece.SizeDelta;
        const float pad = 12;
        WidgetKit.Surface(piece, Plate);
        Badge(piece, new Vector2(pad, pad + 4), badge, 20);
        var (tile, icon) = Tile(piece, new UiRect(2 * pad, 64, size.X - 4 * pad, 104), 80, 12);
        var width = size.X - 2 * pad;
        var headline = WidgetKit.Text(WidgetKit.Box(piece, "Headline", new UiRect(pad, 176, width, 44)), "", 26, UiTheme.Text);
        var copy = Paragraph(WidgetKit.Box(piece, "Copy", new UiRect(pad, 220, width, 74)), 20);
        var action = CallToAction(WidgetKit.Box(piece, "CallToAction", new UiRect(pad + 4, size.Y - pad - 52, width - 8, 52)), UiTheme.CaptionSize);
        return Built(piece, creative, tile, icon, headline, copy, action);
    }

    /// <summary>
    /// The full-screen poster, centred in <paramref name="parent"/> and brought in as the theme's panels are: the
    /// artwork with the badge across the top, then the headline, the copy and the call to action. Its first child
    /// is the artwork, so that the badge is shown with the poster.
    /// </summary>
    public static AdCard Poster(RectLayout parent, AdCreative creative, string badge)
    {
        var card = WidgetKit.Place(parent, "Card", new Vector2(0.5f), new Vector2(PosterWidth, PosterHeight));
        WidgetKit.Surface(card, Plate);
        card.AddComponent<PanelAppear>();
        var (tile, icon) = Tile(card, PosterArtwork, 200, UiTheme.CornerRadius);
        Badge(tile.RectLayout, new Vector2(UiTheme.PanelPadding), badge, 26);
        var width = PosterWidth - 4 * UiTheme.PanelPadding;
        var y = PosterArtwork.Y + PosterArtwork.Height + UiTheme.PanelPadding;
        var headline = WidgetKit.Text(WidgetKit.Box(card, "Headline", new UiRect(2 * UiTheme.PanelPadding, y, width, 72)), "", 56, UiTheme.Text);
        var copy = WidgetKit.Text(WidgetKit.Box(card, "Copy", new UiRect(2 * UiTheme.PanelPadding, y + 72, width, 48)), "", 30, UiTheme.MutedText);
        var actionPlace = WidgetKit.Place(card, "CallToAction", new Vector2(0.5f, 1f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight), new Vector2(0, -UiTheme.PanelPadding));
        var action = CallToAction(actionPlace, UiTheme.ButtonFontSize);
        return Built(card, creative, tile, icon, headline, copy, action);
    }

    /// <summary>Copy that breaks over the lines its box has room for, shrinking a little when it must.</summary>
    static TextLabel Paragraph(RectLayout box, float fontSize)
    {
        var label = WidgetKit.Text(box, "", fontSize, UiTheme.MutedText);
        label.Wrap = true;
        return label;
    }

    static AdCard Built(RectLayout root, AdCreative creative, Image tile, Image icon, TextLabel headline, TextLabel copy, TextLabel action)
    {
        var card = new AdCard(root, tile, icon, headline, copy, action);
        card.Show(creative);
        return card;
    }
}
