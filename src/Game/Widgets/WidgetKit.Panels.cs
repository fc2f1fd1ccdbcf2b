/*
 * Builds two full-screen views, a card panel and a loading screen, out of the kit's smaller
 * builders. Both are returned with an inactive root, so nothing shows until the caller switches it
 * on. The panel stacks its card from the top down by passing one running y through Row, and the
 * sum of those steps has to match UiTheme.PanelHeight, which sizes the card beforehand. The
 * loading screen instead places its parts at fixed offsets from the centre.
 */
using System.Numerics;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

public static partial class WidgetKit
{
    /// <summary>
    /// A full-screen panel: a dimmed backdrop that also keeps touches off the game, and a centred card with a
    /// title, a message and the buttons stacked below.
    /// </summary>
    public static PanelWidget Panel(Component parent, string name, string title, string message, params PanelButton[] buttons)
    {
        var panel = Fill(parent, name, active: false);
        Image(Fill(panel, "Backdrop"), UiTheme.Backdrop);
        var card = Place(panel, "Card", new Vector2(0.5f), new Vector2(UiTheme.PanelWidth, UiTheme.PanelHeight(buttons.Length)));
        Surface(card, UiTheme.Card);
        card.AddComponent<PanelAppear>();

        // With two buttons y starts at 24, is 112 after the title, 160 after the message, 192
        // after the section gap and 296 at the second button, which ends at 384; the bottom
        // padding of 24 makes 408, the same as PanelHeight(2).
        var y = UiTheme.PanelPadding;
        var inner = UiTheme.PanelWidth - 2 * UiTheme.PanelPadding;
        var titleLabel = Text(Row(card, "Title", ref y, inner, UiTheme.TitleHeight), title, UiTheme.TitleSize, UiTheme.Text);
        var messageLabel = Text(Row(card, "Message", ref y, inner, UiTheme.MessageHeight), message, UiTheme.MessageSize, UiTheme.MutedText);
        y += UiTheme.SectionGap;
        var built = new List<Button>();
        foreach (var b in buttons)
        {
            var row = Row(card, b.Caption, ref y, UiTheme.ButtonWidth, UiTheme.ButtonHeight);
            // Added in argument order, so an index into the result's Buttons matches the index of
            // the PanelButton passed in.
            built.Add(Button(row, b.Caption, UiTheme.ButtonFontSize, b.Primary ? UiTheme.Primary : UiTheme.Secondary, b.OnClick).Button);
            y += UiTheme.ButtonGap;
        }
        return new PanelWidget(panel, card, titleLabel, messageLabel, built);
    }

    /// <summary>A loading screen: an opaque background, the progress bar, the percentage and a caption.</summary>
    public static LoadingScreenView LoadingScreen(Component parent)
    {
        var screen = Fill(parent, "LoadingScreen", active: false);
        Image(Fill(screen, "Background"), UiTheme.LoadingBackground);
        // Positive y is down: the bar spans 44 to 76 below the centre, the percentage 120 to 180
        // below, and the caption 36 to 124 above.
        var bar = Place(screen, "ProgressBar", new Vector2(0.5f), new Vector2(UiTheme.LoadingBarWidth, UiTheme.LoadingBarHeight), new Vector2(0, 60));
        var slider = Bar(bar, UiTheme.BarTrack, UiTheme.Primary);
        var percent = Place(screen, "Percentage", new Vector2(0.5f), new Vector2(UiTheme.LoadingBarWidth, UiTheme.LoadingLabelSize * 1.5f), new Vector2(0, 150));
        var label = Text(percent, "0%", UiTheme.LoadingLabelSize, UiTheme.Text);
        var caption = Place(screen, "Caption", new Vector2(0.5f), new Vector2(UiTheme.LoadingBarWidth, UiTheme.TitleHeight), new Vector2(0, -80));
        Text(caption, "Loading", UiTheme.TitleSize, UiTheme.Text);
        caption.AddComponent<LoadingPulse>();
        return screen.AddComponent<LoadingScreenView>(v =>
        {
            v.Bar = slider;
            v.Label = label;
        });
    }

    /// <summary>A centred row at <paramref name="y"/> from the card's top; moves <paramref name="y"/> below it.</summary>
    static RectLayout Row(RectLayout card, string name, ref float y, float width, float height)
    {
        var row = Place(card, name, new Vector2(0.5f, 0f), new Vector2(width, height), new Vector2(0, y));
        y += height;
        return row;
    }
}
