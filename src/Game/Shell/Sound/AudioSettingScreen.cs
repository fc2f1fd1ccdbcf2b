/*
 * Lays the sound screen out from top to bottom with a running y, then wires it up. Build makes the
 * card and calls VolumeRow once per volume, handing the resulting sliders and the toggles to an
 * AudioSetting on the root. From then on that component does the work: the control events call its
 * handlers, and showing or hiding the root runs its OnEnabled and OnDisabled. The returned view
 * gives the caller the root to show.
 */
using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// Builds the sound settings screen in the game's theme: a card over a dimmed backdrop with a slider each for the
/// music and the effects, their mute toggles, and a close button. Built hidden; show its root to open it.
/// </summary>
public static class AudioSettingScreen
{
    const float CardWidth = 1000;
    const float LabelWidth = 260;
    const float PercentWidth = 130;
    const float RowHeight = 80;
    const float RowGap = 24;
    const float ToggleHeight = 60;
    const float Gap = 36;

    public static AudioSettingView Build(Component parent)
    {
        // Inactive from the start, so AudioSetting's OnEnabled, which writes the stored values
        // into the controls, waits until the root is shown and the controls are assigned.
        var root = WidgetKit.Fill(parent, "AudioSetting", active: false);
        WidgetKit.Image(WidgetKit.Fill(root, "Backdrop"), UiTheme.Backdrop);
        var inner = CardWidth - 2 * UiTheme.PanelPadding;
        // Must add up the same steps as y takes below, plus the padding at both ends; a row added
        // to only one of them leaves the card too short or too tall.
        var height = 2 * UiTheme.PanelPadding + UiTheme.TitleHeight + Gap + 2 * RowHeight + RowGap + Gap + ToggleHeight + Gap + UiTheme.ButtonHeight;
        var card = WidgetKit.Place(root, "Card", new Vector2(0.5f), new Vector2(CardWidth, height));
        WidgetKit.Image(card, UiTheme.Card);

        var y = UiTheme.PanelPadding;
        WidgetKit.Text(Line(card, "Title", y, inner, UiTheme.TitleHeight), "Sound", UiTheme.TitleSize, UiTheme.Text);
        y += UiTheme.TitleHeight + Gap;
        var music = VolumeRow(card, "Music", y, inner);
        y += RowHeight + RowGap;
        var effects = VolumeRow(card, "Effects", y, inner);
        y += RowHeight + Gap;
        // Two toggles and the gap fill the inner width exactly: an inner width of 900 gives 432
        // each, the second starting at 468.
        var toggleWidth = (inner - Gap) / 2;
        var muteMusic = WidgetKit.Toggle(WidgetKit.Box(card, "MuteMusic", new UiRect(UiTheme.PanelPadding, y, toggleWidth, ToggleHeight)),
            "Mute music", UiTheme.MessageSize * 0.9f, isOn: false);
        var muteEffects = WidgetKit.Toggle(WidgetKit.Box(card, "MuteEffects", new UiRect(UiTheme.PanelPadding + toggleWidth + Gap, y, toggleWidth, ToggleHeight)),
            "Mute effects", UiTheme.MessageSize * 0.9f, isOn: false);
        y += ToggleHeight + Gap;
        var close = WidgetKit.Button(Line(card, "CloseButton", y, UiTheme.ButtonWidth, UiTheme.ButtonHeight), "Close", UiTheme.ButtonFontSize, UiTheme.Primary).Button;

        var setting = root.AddComponent<AudioSetting>(s =>
        {
            (s.sliderMain, s.sliderSFX, s.toggleMain, s.toggleSFX) = (music, effects, muteMusic, muteEffects);
            s.audioMixer = GameMixer.Effects;
        });
        // The event's value is dropped because each handler reads the control itself.
        music.OnValueChanged.AddListener(_ => setting.OnValueChanged());
        effects.OnValueChanged.AddListener(_ => setting.OnValueChangedSFX());
        muteMusic.OnValueChanged.AddListener(_ => setting.MuteMainMusic());
        muteEffects.OnValueChanged.AddListener(_ => setting.MuteSFXMusic());
        // Hiding keeps the screen for reopening, and OnDisabled then stops any running propagation
        // and settles the time scale.
        close.OnClick.AddListener(() => root.SceneObject.SetActive(false));
        return new AudioSettingView(root, card, setting, music, effects, muteMusic, muteEffects, close);
    }

    /// <summary>A caption on the left and a 0..1 slider filling the rest of the row.</summary>
    static Slider VolumeRow(RectLayout card, string caption, float y, float inner)
    {
        WidgetKit.Text(WidgetKit.Box(card, caption + "Label", new UiRect(UiTheme.PanelPadding, y, LabelWidth, RowHeight)),
            caption, UiTheme.MessageSize, UiTheme.Text, HorizontalAlignment.Left);
        // The slider takes what the two fixed columns leave: 900 - 260 - 130 = 510 for an inner
        // width of 900.
        var box = new UiRect(UiTheme.PanelPadding + LabelWidth, y, inner - LabelWidth - PercentWidth, RowHeight);
        var slider = WidgetKit.Slider(WidgetKit.Box(card, caption + "Slider", box), 0f, 1f, 0f);
        var percent = WidgetKit.Box(card, caption + "Percent", new UiRect(UiTheme.PanelPadding + inner - PercentWidth, y, PercentWidth, RowHeight));
        WidgetKit.Text(percent, "", UiTheme.MessageSize, UiTheme.MutedText, HorizontalAlignment.Right);
        percent.AddComponent<SliderPercentLabel>(p => p.Slider = slider);
        return slider;
    }

    /// <summary>
    /// Centred across the card, so a button narrower than the inner width needs no x of its own.
    /// </summary>
    static RectLayout Line(RectLayout card, string name, float y, float width, float height) =>
        WidgetKit.Place(card, name, new Vector2(0.5f, 0f), new Vector2(width, height), new Vector2(0, y));
}
