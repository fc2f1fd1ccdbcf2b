using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

public static partial class WidgetKit
{
    static readonly RunStatic<Texture> disc = new(() => Texture.Create("disc", 64, 64, (x, y) =>
    {
        var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32f));
        return Color.White.WithAlpha(Math.Clamp(32f - distance, 0f, 1f));
    }));

    /// <summary>A white disc with a soft one-pixel rim, for round images: dials, dots, radial fills.</summary>
    public static Texture Disc => disc.Value;

    /// <summary>
    /// A horizontal slider the player drags: the whole box takes the pointer, with a thin track across its middle,
    /// a fill up to the value and a handle at it.
    /// </summary>
    public static Slider Slider(RectLayout layout, float min, float max, float value)
    {
        Image(layout, Color.Clear);
        const float trackHeight = 6f;
        var box = layout.SizeDelta;
        var track = Box(layout, "Track", new UiRect(0, (box.Y - trackHeight) / 2, box.X, trackHeight));
        Surface(track, UiTheme.BarTrack, trackHeight / 2, raycastTarget: false);
        var fill = Fill(track, "Fill");
        Surface(fill, UiTheme.Primary, trackHeight / 2, raycastTarget: false);
        var handle = Fill(layout, "Handle");
        var handleImage = Image(handle, UiTheme.Text, raycastTarget: false);
        handle.SizeDelta = new Vector2(14, 0);
        handle.Pivot = new Vector2(0.5f, 0.5f);
        return layout.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = handleImage;
            s.FillRect = fill;
            s.HandleRect = handle;
            s.MinValue = min;
            s.MaxValue = max;
            s.SetValueWithoutNotify(value);
        });
    }

    /// <summary>A check box with its caption to the right; the whole row takes the click.</summary>
    public static Toggle Toggle(RectLayout layout, string caption, float fontSize, bool isOn)
    {
        Image(layout, Color.Clear);
        var side = layout.SizeDelta.Y;
        var frame = Surface(Box(layout, "Box", new UiRect(0, 0, side, side)), UiTheme.BarTrack, side / 4, raycastTarget: false);
        var mark = Surface(Box(frame.RectLayout, "Checkmark", new UiRect(5, 5, side - 10, side - 10)), UiTheme.Primary, side / 6, raycastTarget: false);
        Text(Box(layout, "Caption", new UiRect(side + 10, 0, layout.SizeDelta.X - side - 10, side)), caption, fontSize, UiTheme.Text, HorizontalAlignment.Left);
        return layout.AddComponent<Toggle>(t =>
        {
            t.TargetGraphic = frame;
            t.Checkmark = mark;
            t.SetIsOnWithoutNotify(isOn);
        });
    }
}
