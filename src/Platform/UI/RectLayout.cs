using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.UI;

/// <summary>
/// Where a widget sits inside its parent's rectangle, in reference pixels. Anchors and pivot are fractions of the
/// parent with (0, 0) at its top left and (1, 1) at its bottom right; y grows downward as on the screen.
/// </summary>
/// <remarks>
/// The anchors pick a box in the parent; <see cref="SizeDelta"/> is added to that box's size, and
/// <see cref="AnchoredPosition"/> moves the widget's pivot away from the point of the anchor box at the pivot's
/// fractions. The object's local scale (x and y) scales the widget and its children about the pivot; rotation and
/// local position of the transform are not used by widgets. On a canvas's own object the layout is the whole canvas. Rectangles are resolved on demand, so a change shows
/// at once in hit-testing and drawing.
/// </remarks>
public sealed class RectLayout : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The canvas this widget belongs to, or null when it is not under one.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>Fills the parent exactly.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>The distance of the widget's top-left corner from the anchor box's top-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - Pivot);
        }
    }

    /// <summary>The distance of the widget's bottom-right corner from the anchor box's bottom-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta += change;
            AnchoredPosition += change * Pivot;
        }
    }

    /// <summary>The widget's rectangle in its parent's layout units, before its own scale.</summary>
    public UiRect LocalRect
    {
        get
        {
            Resolve(out var rect, out _);
            return rect;
        }
    }

    /// <summary>The widget's rectangle in window pixels.</summary>
    public UiRect ScreenRect
    {
        get
        {
            Resolve(out var rect, out var toScreen);
            return toScreen.Apply(rect);
        }
    }

    /// <summary>The map from this widget's layout units (those of <see cref="LocalRect"/> and of its children) to window pixels.</summary>
    public UiMapping ToScreen
    {
        get
        {
            Resolve(out _, out var toScreen);
            return toScreen;
        }
    }

    void Resolve(out UiRect rect, out UiMapping toScreen)
    {
        if (GetComponent<Canvas>() is { } ownCanvas)
        {
            rect = ownCanvas.LocalRect;
            toScreen = ownCanvas.ToScreen;
            return;
        }
        var parentRect = ParentRect(out var parentToScreen);
        ResolveAgainst(parentRect, parentToScreen, out rect, out toScreen);
    }

    /// <summary>Places the widget in a known parent rectangle; the draw walk uses it to resolve a tree top-down once.</summary>
    internal void ResolveAgainst(UiRect parent, UiMapping parentToScreen, out UiRect rect, out UiMapping toScreen)
    {
        var anchorMin = parent.Min + parent.Size * AnchorMin;
        var anchorMax = parent.Min + parent.Size * AnchorMax;
        var size = anchorMax - anchorMin + SizeDelta;
        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, Pivot) + AnchoredPosition;
        rect = new UiRect(pivotPoint.X - size.X * Pivot.X, pivotPoint.Y - size.Y * Pivot.Y, size.X, size.Y);
        var scale = Transform.LocalScale;
        toScreen = parentToScreen.ScaledAbout(pivotPoint, new Vector2(scale.X, scale.Y));
    }

    UiRect ParentRect(out UiMapping parentToScreen)
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var obj = t.SceneObject;
            if (obj.GetComponent<RectLayout>() is { } layout)
            {
                layout.Resolve(out var rect, out parentToScreen);
                return rect;
            }
            if (obj.GetComponent<Canvas>() is { } canvas)
            {
                parentToScreen = canvas.ToScreen;
                return canvas.LocalRect;
            }
        }
        throw new InvalidOperationException($"The widget '{Name}' is not under a canvas; make it a child of an object with a Canvas.");
    }
}
