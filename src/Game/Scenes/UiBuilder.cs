using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Scenes;

/// <summary>Makes the widgets of the game's screens, laid out with <see cref="UiTheme"/>.</summary>
public static partial class UiBuilder
{
    public static Canvas Canvas(string name, int sortOrder, bool active = true)
    {
        var obj = new SceneObject(name);
        var canvas = obj.AddComponent<Canvas>(c =>
        {
            c.SortOrder = sortOrder;
            c.MatchWidthOrHeight = 0.5f;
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

    public static Image Image(RectLayout layout, Color color, bool raycastTarget = true) =>
        layout.AddComponent<Image>(i =>
        {
            i.Color = color;
            i.RaycastTarget = raycastTarget;
        });

    public static TextLabel Text(RectLayout layout, string text, float size, Color color) =>
        layout.AddComponent<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.HorizontalAlignment = HorizontalAlignment.Center;
            t.VerticalAlignment = VerticalAlignment.Middle;
            t.Wrap = false;
            t.BestFit = true;
            t.MinFontSize = size * 0.6f;
        });

    /// <summary>A button with a centred caption that fills it.</summary>
    public static Button Button(RectLayout layout, string caption, float fontSize, Color color, Action onClick)
    {
        Image(layout, color);
        var button = layout.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        Text(Fill(layout, "Caption"), caption, fontSize, UiTheme.Text);
        return button;
    }

    /// <summary>A left-to-right bar whose fill follows the value.</summary>
    public static Slider Bar(RectLayout layout, Color track, Color fill)
    {
        Image(layout, track, raycastTarget: false);
        var fillRect = Fill(layout, "Fill");
        Image(fillRect, fill, raycastTarget: false);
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
