using System.Numerics;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Scenes;

public static partial class UiBuilder
{
    /// <summary>One button of a panel: its caption, whether it is the panel's main action, and what it does.</summary>
    public readonly record struct PanelButton(string Caption, bool Primary, Action OnClick);

    /// <summary>
    /// A full-screen panel: a dimmed backdrop that also keeps touches off the game, and a centred card with a
    /// title, a message and the buttons stacked below.
    /// </summary>
    public static RectLayout Panel(Component parent, string name, string title, string message, params PanelButton[] buttons)
    {
        var panel = Fill(parent, name, active: false);
        Image(Fill(panel, "Backdrop"), UiTheme.Backdrop);
        var card = Place(panel, "Card", new Vector2(0.5f), new Vector2(UiTheme.PanelWidth, UiTheme.PanelHeight(buttons.Length)));
        Image(card, UiTheme.Card);

        var y = UiTheme.PanelPadding;
        var inner = UiTheme.PanelWidth - 2 * UiTheme.PanelPadding;
        Text(Row(card, "Title", ref y, inner, UiTheme.TitleHeight), title, UiTheme.TitleSize, UiTheme.Text);
        Text(Row(card, "Message", ref y, inner, UiTheme.MessageHeight), message, UiTheme.MessageSize, UiTheme.MutedText);
        y += UiTheme.SectionGap;
        foreach (var b in buttons)
        {
            var row = Row(card, b.Caption, ref y, UiTheme.ButtonWidth, UiTheme.ButtonHeight);
            Button(row, b.Caption, UiTheme.ButtonFontSize, b.Primary ? UiTheme.Primary : UiTheme.Secondary, b.OnClick);
            y += UiTheme.ButtonGap;
        }
        return panel;
    }

    /// <summary>A loading screen: an opaque background (child 0), the progress bar (child 1), the percentage (child 2), a caption.</summary>
    public static RectLayout LoadingScreen(Component parent)
    {
        var screen = Fill(parent, "LoadingScreen", active: false);
        Image(Fill(screen, "Background"), UiTheme.LoadingBackground);
        var bar = Place(screen, "ProgressBar", new Vector2(0.5f), new Vector2(UiTheme.LoadingBarWidth, UiTheme.LoadingBarHeight), new Vector2(0, 60));
        Bar(bar, UiTheme.BarTrack, UiTheme.Primary);
        var percent = Place(screen, "Percentage", new Vector2(0.5f), new Vector2(UiTheme.LoadingBarWidth, UiTheme.LoadingLabelSize * 1.5f), new Vector2(0, 150));
        Text(percent, "0%", UiTheme.LoadingLabelSize, UiTheme.Text);
        var caption = Place(screen, "Caption", new Vector2(0.5f), new Vector2(UiTheme.LoadingBarWidth, UiTheme.TitleHeight), new Vector2(0, -80));
        Text(caption, "Loading", UiTheme.TitleSize, UiTheme.Text);
        caption.AddComponent<LoadingPulse>();
        return screen;
    }

    /// <summary>A centred row at <paramref name="y"/> from the card's top; moves <paramref name="y"/> below it.</summary>
    static RectLayout Row(RectLayout card, string name, ref float y, float width, float height)
    {
        var row = Place(card, name, new Vector2(0.5f, 0f), new Vector2(width, height), new Vector2(0, y));
        y += height;
        return row;
    }
}
