using System.Numerics;
using Chairside.Game.Services.Ads;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Settings;

/// <summary>
/// Builds the settings screen in the game's theme: a card over a dimmed backdrop with a "Sound" section (music and
/// effects volume and mute) on the left, a "Window" section (full screen, vertical sync, pausing when the window
/// loses the focus) and an "Advertisements" section (whether ads show at all) on the right, and a close button.
/// Built hidden; show its root to open it. Every change applies at once and is stored.
/// </summary>
public static class SettingsScreen
{
    const float CardWidth = 1520;
    const float HeadingHeight = 56;
    const float ToggleHeight = 60;
    const float ToggleGap = 16;
    const float NoteHeight = 40;
    const float Gap = 24;
    const float ColumnGap = 48;
    const string AdsNote = "Off: rewards are paid at once, without an ad.";

    const float SectionHeight = Gap + HeadingHeight + Gap;
    const float WindowHeight = SectionHeight + 3 * ToggleHeight + 2 * ToggleGap;
    const float AdsHeight = SectionHeight + ToggleHeight + ToggleGap / 2 + NoteHeight;

    public static SettingsView Build(Component parent)
    {
        var root = WidgetKit.Fill(parent, "Settings", active: false);
        WidgetKit.Image(WidgetKit.Fill(root, "Backdrop"), UiTheme.Backdrop);
        var inner = CardWidth - 2 * UiTheme.PanelPadding;
        var column = (inner - ColumnGap) / 2;
        var columns = Math.Max(SectionHeight + AudioSettingRows.Height, WindowHeight + AdsHeight);
        var height = 2 * UiTheme.PanelPadding + UiTheme.TitleHeight + columns + Gap + ColumnGap + UiTheme.ButtonHeight;
        var card = WidgetKit.Place(root, "Card", new Vector2(0.5f), new Vector2(CardWidth, height));
        WidgetKit.Surface(card, UiTheme.Card);
        card.AddComponent<PanelAppear>();

        var top = UiTheme.PanelPadding;
        WidgetKit.Text(WidgetKit.Row(card, "Title", ref top, inner, UiTheme.TitleHeight), "Settings", UiTheme.TitleSize, UiTheme.Text);
        var left = UiTheme.PanelPadding;
        var right = left + column + ColumnGap;

        var y = top;
        Heading(card, "Sound", left, ref y, column);
        var sound = AudioSettingRows.Build(WidgetKit.Box(card, "SoundRows", new UiRect(left, y, column, AudioSettingRows.Height)), root);

        y = top;
        Heading(card, "Window", right, ref y, column);
        var fullScreen = Toggle(card, "FullScreen", "Full screen", right, ref y, column);
        var vSync = Toggle(card, "VSync", "Vertical sync", right, ref y, column);
        var pause = Toggle(card, "PauseWhenUnfocused", "Pause and mute when the window loses focus", right, ref y, column);
        y -= ToggleGap;
        Heading(card, "Advertisements", right, ref y, column);
        var showAds = Toggle(card, "ShowAds", "Show advertisements", right, ref y, column);
        y -= ToggleGap / 2;
        WidgetKit.Text(WidgetKit.Box(card, "AdsNote", new UiRect(right + ToggleHeight + 10, y, column - ToggleHeight - 10, NoteHeight)),
            AdsNote, UiTheme.CaptionSize, UiTheme.MutedText, HorizontalAlignment.Left);

        var bottom = top + columns + Gap + ColumnGap;
        var close = WidgetKit.Button(WidgetKit.Row(card, "CloseButton", ref bottom, UiTheme.ButtonWidth, UiTheme.ButtonHeight), "Close", UiTheme.ButtonFontSize, UiTheme.Primary).Button;

        var window = root.AddComponent<WindowSettings>(w => (w.fullScreen, w.vSync, w.pauseWhenUnfocused) = (fullScreen, vSync, pause));
        fullScreen.OnValueChanged.AddListener(_ => window.FullScreenChanged());
        vSync.OnValueChanged.AddListener(_ => window.VSyncChanged());
        pause.OnValueChanged.AddListener(_ => window.PauseWhenUnfocusedChanged());
        var ads = root.AddComponent<AdsSetting>(a => a.toggle = showAds);
        showAds.OnValueChanged.AddListener(_ => ads.Changed());
        close.OnClick.AddListener(() => root.SceneObject.SetActive(false));
        return new SettingsView(root, card, sound, window, fullScreen, vSync, pause, showAds, close);
    }

    static void Heading(RectLayout card, string caption, float x, ref float y, float width)
    {
        y += Gap;
        WidgetKit.Text(WidgetKit.Box(card, caption + "Heading", new UiRect(x, y, width, HeadingHeight)), caption, UiTheme.HeadingSize, UiTheme.Gold, HorizontalAlignment.Left);
        y += HeadingHeight + Gap;
    }

    /// <summary>A toggle row at <paramref name="y"/>; moves <paramref name="y"/> below it and the gap that follows.</summary>
    static Toggle Toggle(RectLayout card, string name, string caption, float x, ref float y, float width)
    {
        var toggle = WidgetKit.Toggle(WidgetKit.Box(card, name, new UiRect(x, y, width, ToggleHeight)), caption, UiTheme.BodySize, isOn: false);
        y += ToggleHeight + ToggleGap;
        return toggle;
    }
}
