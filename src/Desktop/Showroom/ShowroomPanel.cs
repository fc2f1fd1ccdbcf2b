/*
 * Lays out the showroom's two panels and ties them to the components that drive them. Widget
 * events call into ShowroomControls, and the labels and dial it writes to are handed back through
 * its properties. Build must therefore finish before ShowroomControls.Start runs, since that fills
 * in the texts. The caption panel carries its own ShowroomCaption, which refreshes the frame rate.
 */
using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Showroom;

/// <summary>The showroom's widgets, from the game's kit: a caption panel in the top left corner and a control panel in the top right.</summary>
static class ShowroomPanel
{
    public const float Margin = 16;
    public const float ControlsWidth = 300;

    /// <summary>The showroom lays out in 1280 x 720 pixels, matched to the window.</summary>
    static readonly Vector2 Layout = new(1280, 720);

    /// <summary>Builds the canvas and both panels, wiring the controls to <paramref name="controls"/>.</summary>
    public static void Build(ShowroomControls controls)
    {
        var canvas = WidgetKit.Canvas("Showroom Canvas", 0, referenceResolution: Layout);
        BuildCaption(canvas);
        BuildControls(canvas, controls);
    }

    static void BuildCaption(Canvas canvas)
    {
        var panel = WidgetKit.Box(canvas, "Caption Panel", new UiRect(Margin, Margin, 430, 104));
        WidgetKit.Surface(panel, UiTheme.Card);
        Label(panel, "Title", new UiRect(16, 8, 400, 40), "Chairside showroom", 30, Color.White);
        Label(panel, "Hint", new UiRect(16, 50, 400, 24), "Drag the red box across the floor.  F11: full screen", 16, UiTheme.MutedText);
        // Left empty on purpose: ShowroomCaption writes a reading at once when the text is empty,
        // instead of waiting out its half-second interval.
        var fps = Label(panel, "Frame Rate", new UiRect(16, 74, 400, 22), "", 15, new Color(0.6f, 0.9f, 0.65f));
        panel.AddComponent<ShowroomCaption>(c => c.FrameRate = fps);
    }

    static void BuildControls(Canvas canvas, ShowroomControls controls)
    {
        // With the anchor at the right edge, x is negative: -300 - 16 = -316, so the panel ends 16
        // short of the edge.
        var panel = WidgetKit.Box(canvas, "Control Panel", new UiRect(-ControlsWidth - Margin, Margin, ControlsWidth, 236), new Vector2(1, 0));
        WidgetKit.Surface(panel, UiTheme.Card);
        const float inner = ControlsWidth - 32;

        Label(panel, "Title", new UiRect(16, 10, 200, 28), "Controls", 20, Color.White);
        // Starts at 268 - 10 = 258 and is 26 wide, so it ends at 284, level with the right edge of
        // the rows below.
        var dial = new UiRect(inner - 10, 12, 26, 26);
        var dialBack = WidgetKit.Image(WidgetKit.Box(panel, "Phase Dial Back", dial), UiTheme.BarTrack, raycastTarget: false);
        controls.PhaseDial = WidgetKit.Image(WidgetKit.Box(panel, "Phase Dial", dial), UiTheme.Primary, raycastTarget: false);
        dialBack.Texture = controls.PhaseDial.Texture = WidgetKit.Disc;
        // ShowroomControls sets the fill to phase / 2π each frame, so half a cycle shows half the
        // disc over the track.
        controls.PhaseDial.FillMethod = FillMethod.Radial360;

        // This caption is only a first value; ShowWave replaces it with the stored state at Start.
        var wave = WidgetKit.Button(WidgetKit.Box(panel, "Wave Button", new UiRect(16, 46, inner, 40)), "Wave: on", 18, UiTheme.Primary, controls.ToggleWave);
        controls.WaveCaption = wave.Caption;

        Label(panel, "Speed Caption", new UiRect(16, 96, 140, 24), "Wave speed", 16, UiTheme.Text);
        controls.SpeedReadout = Label(panel, "Speed Readout", new UiRect(156, 96, inner - 140, 24), "", 16, UiTheme.MutedText, HorizontalAlignment.Right);
        var speed = WidgetKit.Slider(WidgetKit.Box(panel, "Speed Slider", new UiRect(16, 124, inner, 24)), 0.5f, 8f, ShowroomControls.StoredWaveSpeed);
        // Added after the slider has its stored value, so only later changes reach SetWaveSpeed
        // and are saved.
        speed.OnValueChanged.AddListener(controls.SetWaveSpeed);

        var fountain = WidgetKit.Toggle(WidgetKit.Box(panel, "Fountain Toggle", new UiRect(16, 160, inner, 26)), "Particle fountain", 17, ShowroomControls.StoredFountainOn);
        fountain.OnValueChanged.AddListener(controls.SetFountain);

        controls.BurstCount = Label(panel, "Burst Count", new UiRect(16, 198, inner, 24), "", 15, UiTheme.MutedText);
    }

    static TextLabel Label(RectLayout parent, string name, UiRect box, string text, float size, Color color,
        HorizontalAlignment alignment = HorizontalAlignment.Left) =>
        WidgetKit.Text(WidgetKit.Box(parent, name, box), text, size, color, alignment);
}
