using System.Numerics;
using Chairside.Desktop.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Showroom;

/// <summary>The showroom's widgets: a caption panel in the top left corner and a control panel in the top right.</summary>
static class ShowroomPanel
{
    public const float Margin = 16;
    public const float ControlsWidth = 300;

    /// <summary>Builds the canvas and both panels, wiring the controls to <paramref name="controls"/>.</summary>
    public static void Build(ShowroomControls controls)
    {
        var canvas = WidgetKit.AddCanvas("Showroom Canvas").SceneObject;
        BuildCaption(canvas);
        BuildControls(canvas, controls);
    }

    static void BuildCaption(SceneObject canvas)
    {
        var panel = WidgetKit.AddImage(canvas, "Caption Panel", new UiRect(Margin, Margin, 430, 104), WidgetKit.PanelColor).SceneObject;
        WidgetKit.AddLabel(panel, "Title", new UiRect(16, 8, 400, 40), "Chairside showroom", 30, Color.White);
        WidgetKit.AddLabel(panel, "Hint", new UiRect(16, 50, 400, 24), "Drag the red box across the floor.  F11: full screen", 16, WidgetKit.HintColor);
        var fps = WidgetKit.AddLabel(panel, "Frame Rate", new UiRect(16, 74, 400, 22), "", 15, new Color(0.6f, 0.9f, 0.65f));
        panel.AddComponent<ShowroomCaption>(c => c.FrameRate = fps);
    }

    static void BuildControls(SceneObject canvas, ShowroomControls controls)
    {
        var box = new UiRect(-ControlsWidth - Margin, Margin, ControlsWidth, 236);
        var panel = WidgetKit.AddBox(canvas, "Control Panel", box, new Vector2(1, 0));
        panel.AddComponent<Image>(i => i.Color = WidgetKit.PanelColor);
        const float inner = ControlsWidth - 32;

        WidgetKit.AddLabel(panel, "Title", new UiRect(16, 10, 200, 28), "Controls", 20, Color.White);
        var dial = new UiRect(inner - 10, 12, 26, 26);
        var dialBack = WidgetKit.AddImage(panel, "Phase Dial Back", dial, WidgetKit.TrackColor);
        controls.PhaseDial = WidgetKit.AddImage(panel, "Phase Dial", dial, WidgetKit.AccentColor);
        foreach (var image in new[] { dialBack, controls.PhaseDial })
        {
            image.Texture = WidgetKit.Disc;
            image.RaycastTarget = false;
        }
        controls.PhaseDial.FillMethod = FillMethod.Radial360;

        var (wave, caption) = WidgetKit.AddButton(panel, "Wave Button", new UiRect(16, 46, inner, 40), "Wave: on");
        wave.OnClick.AddListener(controls.ToggleWave);
        controls.WaveCaption = caption;

        WidgetKit.AddLabel(panel, "Speed Caption", new UiRect(16, 96, 140, 24), "Wave speed", 16, WidgetKit.TextColor);
        controls.SpeedReadout = WidgetKit.AddLabel(panel, "Speed Readout", new UiRect(156, 96, inner - 140, 24), "", 16, WidgetKit.HintColor, HorizontalAlignment.Right);
        var speed = WidgetKit.AddSlider(panel, "Speed Slider", new UiRect(16, 124, inner, 24), 0.5f, 8f, ShowroomControls.StoredWaveSpeed);
        speed.OnValueChanged.AddListener(controls.SetWaveSpeed);

        var fountain = WidgetKit.AddToggle(panel, "Fountain Toggle", new UiRect(16, 160, inner, 26), "Particle fountain", ShowroomControls.StoredFountainOn);
        fountain.OnValueChanged.AddListener(controls.SetFountain);

        controls.BurstCount = WidgetKit.AddLabel(panel, "Burst Count", new UiRect(16, 198, inner, 24), "", 15, WidgetKit.HintColor);
    }
}
