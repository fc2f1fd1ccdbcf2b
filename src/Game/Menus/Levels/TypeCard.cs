/*
 * Builds a large card that acts as a single button for one kind of work. Build lays out the icon,
 * texts and "Choose" pill at fixed offsets inside the card, then puts the button on the card
 * itself. The progress line is worked out once, from the stored unlocks at build time, and is not
 * refreshed here.
 */
using System.Globalization;
using System.Numerics;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus.Levels;

/// <summary>One of the two big cards of the choice of kind: its tool, name, what it holds and how much of it is open.</summary>
public static class TypeCard
{
    const float Width = 600;
    const float Height = 600;

    /// <param name="side">-1 for the left card, 1 for the right.</param>
    public static void Build(RectLayout parent, string title, string description, IReadOnlyList<int> levels, Texture icon, int side, Action onClick)
    {
        // The offset from the centre is side * 332, half a card plus 32, which leaves 64 between
        // the two cards.
        var card = WidgetKit.Place(parent, title + "Card", new Vector2(0.5f), new Vector2(Width, Height), new Vector2(side * (Width / 2 + 32), 56));
        // The face stays a raycast target, unlike the disc, icon and pill above it, so the pointer
        // reaches the card's button through them.
        var face = WidgetKit.Surface(card, UiTheme.Card, UiTheme.CornerRadius * 2);
        var disc = WidgetKit.Box(card, "IconDisc", new UiRect((Width - 240) / 2, 40, 240, 240));
        // A corner radius of half the 240 side turns the square into a circle.
        WidgetKit.Surface(disc, UiTheme.Secondary, 120, raycastTarget: false);
        WidgetKit.Image(WidgetKit.Box(disc, "Icon", new UiRect(40, 40, 160, 160)), Color.White, raycastTarget: false).Texture = icon;
        var inner = Width - 2 * UiTheme.PanelPadding;
        WidgetKit.Text(WidgetKit.Box(card, "Title", new UiRect(UiTheme.PanelPadding, 300, inner, 72)), title, UiTheme.TitleSize, UiTheme.Text);
        WidgetKit.Text(WidgetKit.Box(card, "Description", new UiRect(UiTheme.PanelPadding, 376, inner, 44)), description, UiTheme.BodySize, UiTheme.MutedText);
        // The entries are level indices, not positions in this list. Level 0 counts as open
        // whatever the store says: indices [0, 1, 2] with only 1 stored as unlocked give 2 open.
        var open = levels.Count(i => StoreFileSystem.GetUnlockedLevel(i) == 1 || i == 0);
        WidgetKit.Text(WidgetKit.Box(card, "Progress", new UiRect(UiTheme.PanelPadding, 424, inner, 40)),
            string.Create(CultureInfo.InvariantCulture, $"{levels.Count} levels, {open} open"), UiTheme.BodySize, UiTheme.Gold);
        // Only a picture of a button, ending 40 above the card's lower edge; the click belongs to
        // the whole card.
        var pill = WidgetKit.Box(card, "Choose", new UiRect((Width - 320) / 2, Height - 40 - UiTheme.ButtonHeight, 320, UiTheme.ButtonHeight));
        WidgetKit.Surface(pill, UiTheme.Primary, UiTheme.ButtonHeight / 2, raycastTarget: false);
        WidgetKit.Text(pill, "Choose", UiTheme.ButtonFontSize, UiTheme.Ink);

        var button = card.AddComponent<Button>(b =>
        {
            b.TargetGraphic = face;
            b.HighlightedColor = UiTheme.HoverTint;
            b.PressedColor = UiTheme.PressedTint;
        });
        button.OnClick.AddListener(onClick);
        card.AddComponent<PressFeel>(f => f.Button = button);
    }
}
