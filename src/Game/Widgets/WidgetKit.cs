using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>
/// Makes the widgets of every screen (the game's and the desktop showroom's) in the game's theme, laid out with
/// <see cref="UiTheme"/>. Each builder returns what was built, typed, so nothing is looked up by child position.
/// </summary>
public static partial class WidgetKit
{
    /// <param name="referenceResolution">
    /// The layout's own pixel size; the game's screens use 1920x1080. The whole of it always fits the window, so
    /// an odd window shape adds room around a layout and never crops it.
    /// </param>
    public static Canvas Canvas(string name, int sortOrder, bool active = true, Vector2? referenceResolution = null)
    {
        var obj = new SceneObject(name);
        var canvas = obj.AddComponent<Canvas>(c =>
        {
            c.SortOrder = sortOrder;
            c.FitReference = true;
            if (referenceResolution is { } size) c.ReferenceResolution = size;
        });
        obj.SetActive(active);
        return canvas;
    }

    /// <summary>An empty widget that fills its parent.</summary>
    public static RectLayout Fill(Component parent, string name, bool active = true)
    {
        var layout = Widget(parent, name, active);
        layout.Stretch();
        return layout;
    }

    /// <summary>A widget of <paramref name="size"/> whose pivot sits at <paramref name="anchor"/> of its parent, moved by <paramref name="offset"/>.</summary>
    public static RectLayout Place(Component parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default, bool active = true)
    {
        var layout = Widget(parent, name, active);
        layout.AnchorMin = layout.AnchorMax = layout.Pivot = anchor;
        layout.SizeDelta = size;
        layout.AnchoredPosition = offset;
        return layout;
    }

    /// <summary>The place of a top-right corner button; <paramref name="slot"/> 0 is in the corner, each next one to its left.</summary>
    public static RectLayout CornerSlot(Component parent, string name, int slot) =>
        Place(parent, name, new Vector2(1f, 0f), new Vector2(UiTheme.CornerButtonWidth, UiTheme.CornerButtonHeight),
            new Vector2(-UiTheme.CornerMargin - slot * (UiTheme.CornerButtonWidth + UiTheme.CornerMargin), UiTheme.CornerMargin));

    /// <summary>
    /// A widget <paramref name="height"/> tall at <paramref name="top"/> from its parent's top, spanning the parent's
    /// width less <paramref name="inset"/> on each side, so that it narrows with the window instead of running under
    /// what sits at the edges.
    /// </summary>
    public static RectLayout Band(Component parent, string name, float top, float height, float inset)
    {
        var layout = Widget(parent, name, active: true);
        layout.AnchorMin = Vector2.Zero;
        layout.AnchorMax = new Vector2(1f, 0f);
        layout.Pivot = new Vector2(0.5f, 0f);
        layout.SizeDelta = new Vector2(-2 * inset, height);
        layout.AnchoredPosition = new Vector2(0, top);
        return layout;
    }

    /// <summary>A widget at <paramref name="box"/>, measured in the parent's pixels from its point at <paramref name="anchor"/> (0,0 top left).</summary>
    public static RectLayout Box(Component parent, string name, UiRect box, Vector2 anchor = default)
    {
        var layout = Widget(parent, name, active: true);
        layout.AnchorMin = layout.AnchorMax = anchor;
        layout.Pivot = Vector2.Zero;
        layout.AnchoredPosition = box.Min;
        layout.SizeDelta = box.Size;
        return layout;
    }

    public static Image Image(RectLayout layout, Color color, bool raycastTarget = true) =>
        layout.AddComponent<Image>(i =>
        {
            i.Color = color;
            i.RaycastTarget = raycastTarget;
        });

    /// <summary>An image with the theme's rounded corners (or <paramref name="radius"/>): cards, buttons, pads.</summary>
    public static Image Surface(RectLayout layout, Color color, float radius = UiTheme.CornerRadius, bool raycastTarget = true)
    {
        var image = Image(layout, color, raycastTarget);
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>
    /// A one-line label that shrinks to fit its box rather than run out of it, and past the smallest size it may
    /// take is cut short with an ellipsis. For text on a card or a button, whose fill keeps it readable.
    /// </summary>
    public static TextLabel Text(RectLayout layout, string text, float size, Color color, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
        layout.AddComponent<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.HorizontalAlignment = alignment;
            t.VerticalAlignment = VerticalAlignment.Middle;
            t.Wrap = false;
            t.BestFit = true;
            t.MinFontSize = size * UiTheme.SmallestFitFraction;
            t.Ellipsis = true;
        });

    /// <summary>
    /// A label over the 3D view: fitted as <see cref="Text"/> is, on a rounded plate of the card colour that hugs the
    /// text, so that it reads on a white wall as on a black night.
    /// </summary>
    public static TextLabel Caption(RectLayout layout, string text, float size, Color color, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        var label = Text(layout, text, size, color, alignment);
        label.Plate = new TextPlate(UiTheme.Card, UiTheme.PlatePadding, UiTheme.CornerRadius);
        return label;
    }

    /// <summary>
    /// A rounded button with a centred caption in whichever of the theme's text colours reads on its fill; it
    /// lightens under the pointer and darkens and shrinks a little while pressed.
    /// </summary>
    public static ButtonWidget Button(RectLayout layout, string caption, float fontSize, Color color, Action? onClick = null) =>
        new(Pressable(layout, color, onClick), Text(Fill(layout, "Caption"), caption, fontSize, UiTheme.TextOn(color)));

    /// <summary>A rounded button with nothing on it yet, for one that carries an icon alone; it lightens, darkens and shrinks as <see cref="Button"/> does.</summary>
    public static Button Pressable(RectLayout layout, Color color, Action? onClick = null, float radius = UiTheme.CornerRadius)
    {
        Surface(layout, color, radius);
        var button = layout.AddComponent<Button>(b =>
        {
            b.HighlightedColor = UiTheme.HoverTint;
            b.PressedColor = UiTheme.PressedTint;
        });
        layout.AddComponent<PressFeel>(f => f.Button = button);
        if (onClick is not null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A left-to-right bar whose fill follows the value.</summary>
    public static Slider Bar(RectLayout layout, Color track, Color fill)
    {
        var radius = layout.SizeDelta.Y / 2;
        Surface(layout, track, radius, raycastTarget: false);
        var fillRect = Fill(layout, "Fill");
        Surface(fillRect, fill, radius, raycastTarget: false);
        return layout.AddComponent<Slider>(s =>
        {
            // A display bar: not the player's to drag, and not greyed out for it.
            s.Interactable = false;
            s.DisabledColor = Color.White;
            s.FillRect = fillRect;
        });
    }

    static RectLayout Widget(Component parent, string name, bool active)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, keepWorld: false);
        var layout = obj.AddComponent<RectLayout>();
        obj.SetActive(active);
        return layout;
    }
}
