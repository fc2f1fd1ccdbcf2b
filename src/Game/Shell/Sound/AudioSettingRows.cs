using Chairside.Game.Widgets;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// Builds the sound rows of the settings screen into the area given: a slider each for the music and the effects
/// with its percentage, and a line of their mute toggles. The <see cref="AudioSetting"/> goes on the screen's
/// root, so that opening the screen shows the stored values.
/// </summary>
public static class AudioSettingRows
{
    const float LabelWidth = 260;
    const float PercentWidth = 130;
    const float RowHeight = 80;
    const float RowGap = 24;
    const float ToggleHeight = 60;
    const float Gap = 36;

    /// <summary>How tall the rows stand.</summary>
    public const float Height = 2 * RowHeight + RowGap + Gap + ToggleHeight;

    public static AudioSettingControls Build(RectLayout area, RectLayout screenRoot)
    {
        var width = area.SizeDelta.X;
        var y = 0f;
        var music = VolumeRow(area, "Music", y, width);
        y += RowHeight + RowGap;
        var effects = VolumeRow(area, "Effects", y, width);
        y += RowHeight + Gap;
        var toggleWidth = (width - Gap) / 2;
        var muteMusic = WidgetKit.Toggle(WidgetKit.Box(area, "MuteMusic", new UiRect(0, y, toggleWidth, ToggleHeight)),
            "Mute music", UiTheme.BodySize, isOn: false);
        var muteEffects = WidgetKit.Toggle(WidgetKit.Box(area, "MuteEffects", new UiRect(toggleWidth + Gap, y, toggleWidth, ToggleHeight)),
            "Mute effects", UiTheme.BodySize, isOn: false);

        var setting = screenRoot.AddComponent<AudioSetting>(s =>
        {
            (s.sliderMain, s.sliderSFX, s.toggleMain, s.toggleSFX) = (music, effects, muteMusic, muteEffects);
            s.audioMixer = GameMixer.Effects;
        });
        music.OnValueChanged.AddListener(_ => setting.OnValueChanged());
        effects.OnValueChanged.AddListener(_ => setting.OnValueChangedSFX());
        muteMusic.OnValueChanged.AddListener(_ => setting.MuteMainMusic());
        muteEffects.OnValueChanged.AddListener(_ => setting.MuteSFXMusic());
        return new AudioSettingControls(setting, music, effects, muteMusic, muteEffects);
    }

    /// <summary>A caption on the left and a 0..1 slider filling the rest of the row.</summary>
    static Slider VolumeRow(RectLayout area, string caption, float y, float width)
    {
        WidgetKit.Text(WidgetKit.Box(area, caption + "Label", new UiRect(0, y, LabelWidth, RowHeight)),
            caption, UiTheme.MessageSize, UiTheme.Text, HorizontalAlignment.Left);
        var box = new UiRect(LabelWidth, y, width - LabelWidth - PercentWidth, RowHeight);
        var slider = WidgetKit.Slider(WidgetKit.Box(area, caption + "Slider", box), 0f, 1f, 0f);
        var percent = WidgetKit.Box(area, caption + "Percent", new UiRect(width - PercentWidth, y, PercentWidth, RowHeight));
        WidgetKit.Text(percent, "", UiTheme.MessageSize, UiTheme.MutedText, HorizontalAlignment.Right);
        percent.AddComponent<SliderPercentLabel>(p => p.Slider = slider);
        return slider;
    }
}
