using System.Numerics;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Settings;

/// <summary>
/// Builds the settings screen in the game's theme: a card over a dimmed backdrop with a "Sound" section (music and
/// effects volume and mute) and a "Window" section (full screen, vertical sync, pausing when the window loses the
/// focus), and a close button.
/// Built hidden; show its root to open it. Every change applies at once and is stored.
/// </summary>
public static class SettingsScreen
{
    const float CardWidth = 1040;
    const float HeadingHeight = 56;
    const float ToggleHeight = 60;
    const float Gap = 24;
    const float ColumnGap = 36;

    public static SettingsView Build(Component parent)
    {
        var root = WidgetKit.Fill(parent, "Settings", active: false);
        WidgetKit.Image(WidgetKit.Fill(root, "Backdrop"), UiTheme.Backdrop);
        var inner = CardWidth - 2 * UiTheme.PanelPadding;
        var height = 2 * UiTheme.PanelPadding + UiTheme.TitleHeight + 2 * (Gap + HeadingHeight + Gap) + AudioSettingRows.Height
            + 2 * ToggleHeight + Gap + ColumnGap + UiTheme.ButtonHeight;
        var card = WidgetKit.Place(root, "Card", new Vector2(0.5f), new Vector2(CardWidth, height));
        WidgetKit.Surface(card, UiTheme.Card);
        card.AddComponent<PanelAppear>();

        var y = UiTheme.PanelPadding;
        WidgetKit.Text(WidgetKit.Row(card, "Title", ref y, inner, UiTheme.TitleHeight), "Settings", UiTheme.TitleSize, UiTheme.Text);
        Heading(card, "Sound", ref y, inner);
        var sound = AudioSettingRows.Build(WidgetKit.Row(card, "SoundRows", ref y, inner, AudioSettingRows.Height), root);
        Heading(card, "Window", ref y, inner);

        var column = (inner - ColumnGap) / 2;
        var fullScreen = Toggle(card, "FullScreen", "Full screen", new UiRect(UiTheme.PanelPadding, y, column, ToggleHeight));
        var vSync = Toggle(card, "VSync", "Vertical sync", new UiRect(UiTheme.PanelPadding + column + ColumnGap, y, column, ToggleHeight));
        y += ToggleHeight + Gap;
        var pause = Toggle(card, "PauseWhenUnfocused", "Pause and mute when the window loses focus", new UiRect(UiTheme.PanelPadding, y, inner, ToggleHeight));
        y += ToggleHeight + ColumnGap;
        var close = WidgetKit.Button(WidgetKit.Row(card, "CloseButton", ref y, UiTheme.ButtonWidth, UiTheme.ButtonHeight), "Close", UiTheme.ButtonFontSize, UiTheme.Primary).Button;

        var window = root.AddComponent<WindowSettings>(w => (w.fullScreen, w.vSync, w.pauseWhenUnfocused) = (fullScreen, vSync, pause));
        fullScreen.OnValueChanged.AddListener(_ => window.FullScreenChanged());
        vSync.OnValueChanged.AddListener(_ => window.VSyncChanged());
        pause.OnValueChanged.AddListener(_ => window.PauseWhenUnfocusedChanged());
        close.OnClick.AddListener(() => root.SceneObject.SetActive(false));
        return new SettingsView(root, card, sound, window, fullScreen, vSync, pause, close);
    }

    static void Heading(RectLayout card, string caption, ref float y, float inner)
    {
        y += Gap;
        WidgetKit.Text(WidgetKit.Row(card, caption + "Heading", ref y, inner, HeadingHeight), caption, UiTheme.HeadingSize, UiTheme.Gold, HorizontalAlignment.Left);
        y += Gap;
    }

    static Toggle Toggle(RectLayout card, string name, string caption, UiRect box) =>
        WidgetKit.Toggle(WidgetKit.Box(card, name, box), caption, UiTheme.BodySize, isOn: false);
}
