using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Widgets;

/// <summary>
/// Builds the usual widgets out of the engine's UI parts (images, labels, buttons, sliders, toggles), placed by a
/// box in the parent's reference pixels measured from its top left.
/// </summary>
static class WidgetKit
{
    public static readonly Color PanelColor = new(0.07f, 0.08f, 0.11f, 0.78f);
    public static readonly Color AccentColor = new(0.22f, 0.52f, 0.86f);
    public static readonly Color TrackColor = new(0.24f, 0.26f, 0.32f);
    public static readonly Color TextColor = new(0.93f, 0.94f, 0.96f);
    public static readonly Color HintColor = new(0.7f, 0.74f, 0.8f);

    /// <summary>A white disc with a soft one-pixel rim, for round images: dials, dots, radial fills.</summary>
    public static readonly Texture Disc = Texture.Create("disc", 64, 64, (x, y) =>
    {
        var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32f));
        return Color.White.WithAlpha(Math.Clamp(32f - distance, 0f, 1f));
    });

    /// <summary>A canvas that scales a 1280 × 720 layout to the window, matching width and height equally.</summary>
    public static Canvas AddCanvas(string name, int sortOrder = 0) =>
        new SceneObject(name).AddComponent<Canvas>(c =>
        {
            c.ReferenceResolution = new Vector2(1280, 720);
            c.MatchWidthOrHeight = 0.5f;
            c.SortOrder = sortOrder;
        });

    /// <summary>An empty widget at <paramref name="box"/> inside <paramref name="parent"/>, anchored to the parent's top left.</summary>
    public static SceneObject AddBox(SceneObject parent, string name, UiRect box) => AddBox(parent, name, box, Vector2.Zero);

    /// <summary>An empty widget whose box is measured from the parent's point at <paramref name="anchor"/> (fractions, 0 top left).</summary>
    public static SceneObject AddBox(SceneObject parent, string name, UiRect box, Vector2 anchor)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, keepWorld: false);
        obj.AddComponent<RectLayout>(r =>
        {
            r.AnchorMin = r.AnchorMax = anchor;
            r.Pivot = Vector2.Zero;
            r.AnchoredPosition = box.Min;
            r.SizeDelta = box.Size;
        });
        return obj;
    }

    /// <summary>A widget filling its parent exactly.</summary>
    public static SceneObject AddFilling(SceneObject parent, string name)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, keepWorld: false);
        obj.AddComponent<RectLayout>(r => r.Stretch());
        return obj;
    }

    public static Image AddImage(SceneObject parent, string name, UiRect box, Color color) =>
        AddBox(parent, name, box).AddComponent<Image>(i => i.Color = color);

    public static TextLabel AddLabel(SceneObject parent, string name, UiRect box, string text, float size, Color color,
        HorizontalAlignment alignment = HorizontalAlignment.Left) =>
        AddBox(parent, name, box).AddComponent<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.HorizontalAlignment = alignment;
            t.VerticalAlignment = VerticalAlignment.Middle;
        });

    /// <summary>A coloured button with a centred caption; the caption is returned with it so callers can relabel it.</summary>
    public static (Button Button, TextLabel Caption) AddButton(SceneObject parent, string name, UiRect box, string caption, float size = 18)
    {
        var obj = AddBox(parent, name, box);
        obj.AddComponent<Image>(i => i.Color = AccentColor);
        var button = obj.AddComponent<Button>(b =>
        {
            b.HighlightedColor = new Color(1.15f, 1.15f, 1.15f);
            b.PressedColor = new Color(0.75f, 0.75f, 0.8f);
        });
        var label = AddFilling(obj, "Caption").AddComponent<TextLabel>(t =>
        {
            t.Text = caption;
            t.FontSize = size;
            t.Color = TextColor;
            t.HorizontalAlignment = HorizontalAlignment.Center;
            t.VerticalAlignment = VerticalAlignment.Middle;
            t.Wrap = false;
        });
        return (button, label);
    }

    /// <summary>
    /// A horizontal slider: an invisible box that takes the pointer, a thin track across its middle, a fill up to
    /// the value and a handle at it.
    /// </summary>
    public static Slider AddSlider(SceneObject parent, string name, UiRect box, float min, float max, float value)
    {
        var obj = AddBox(parent, name, box);
        obj.AddComponent<Image>(i => i.Color = Color.Clear);
        var trackHeight = 6f;
        var track = AddBox(obj, "Track", new UiRect(0, (box.Height - trackHeight) / 2, box.Width, trackHeight));
        track.AddComponent<Image>(i => { i.Color = TrackColor; i.RaycastTarget = false; });
        var fill = AddFilling(track, "Fill");
        fill.AddComponent<Image>(i => { i.Color = AccentColor; i.RaycastTarget = false; });
        var handle = AddFilling(obj, "Handle");
        var handleImage = handle.AddComponent<Image>(i => { i.Color = TextColor; i.RaycastTarget = false; });
        var handleLayout = handle.GetComponent<RectLayout>()!;
        handleLayout.SizeDelta = new Vector2(14, 0);
        handleLayout.Pivot = new Vector2(0.5f, 0.5f);
        return obj.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = handleImage;
            s.FillRect = fill.GetComponent<RectLayout>();
            s.HandleRect = handleLayout;
            s.MinValue = min;
            s.MaxValue = max;
            s.SetValueWithoutNotify(value);
        });
    }

    /// <summary>A check box with its caption to the right; the whole row takes the click.</summary>
    public static Toggle AddToggle(SceneObject parent, string name, UiRect box, string caption, bool isOn)
    {
        var obj = AddBox(parent, name, box);
        obj.AddComponent<Image>(i => i.Color = Color.Clear);
        var side = box.Height;
        var frame = AddImage(obj, "Box", new UiRect(0, 0, side, side), TrackColor);
        frame.RaycastTarget = false;
        var mark = AddImage(frame.SceneObject, "Checkmark", new UiRect(5, 5, side - 10, side - 10), AccentColor);
        mark.RaycastTarget = false;
        AddLabel(obj, "Caption", new UiRect(side + 10, 0, box.Width - side - 10, side), caption, 17, TextColor);
        return obj.AddComponent<Toggle>(t =>
        {
            t.TargetGraphic = frame;
            t.Checkmark = mark;
            t.SetIsOnWithoutNotify(isOn);
        });
    }
}
