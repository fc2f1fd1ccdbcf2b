using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Platform.UI;

/// <summary>
/// A vertical list that scrolls by drag and mouse wheel. Its object is the viewport, which clips what is drawn and
/// hit inside it; <see cref="Content"/> holds the items, stacked top-down at the full width of the viewport.
/// </summary>
/// <remarks>
/// An item's height is its <see cref="RectLayout.SizeDelta"/> y; the list sets its anchors and position. The content
/// is as high as its active items, their spacing and the padding, and the scroll offset stays between 0 and the
/// amount by which the content is higher than the viewport. The layout is refreshed on every change made through
/// the list and at every late update.
/// </remarks>
public sealed class ListView : Component, IPointerDragHandler
{
    /// <summary>Screen pixels the pointer must move from the press before the list counts it as a scroll, not a tap.</summary>
    public const float DragThreshold = 10f;

    public RectLayout? Content { get; set; }
    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Reference pixels moved per unit of mouse wheel.</summary>
    public float WheelStep { get; set; } = 60f;

    public float ScrollOffset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, MaxScrollOffset);
            Arrange();
        }
    }

    readonly List<RectLayout> activeItems = [];

    public float ContentHeight
    {
        get
        {
            if (Content is null) return 0f;
            var height = 2 * Padding;
            var count = 0;
            foreach (var item in ActiveItems())
            {
                height += item.SizeDelta.Y;
                count++;
            }
            return height + Spacing * Math.Max(0, count - 1);
        }
    }

    public float ViewportHeight => RectLayout.LocalRect.Height;

    /// <summary>
    /// True from the moment the current press has dragged the list until the pointer is up again; buttons and
    /// toggles in the list do not click at the end of such a press.
    /// </summary>
    public bool IsDragging { get; private set; }

    public float MaxScrollOffset => Math.Max(0f, ContentHeight - ViewportHeight);

    public RectLayout RectLayout => GetComponent<RectLayout>() ?? AddComponent<RectLayout>();

    /// <summary>Puts <paramref name="item"/> at the end of the list.</summary>
    public void Add(SceneObject item)
    {
        item.Transform.SetParent(RequireContent().Transform, keepWorld: false);
        if (item.GetComponent<RectLayout>() is null) item.AddComponent<RectLayout>();
        Arrange();
    }

    /// <summary>Destroys every item; they leave at the end of the frame, and the list counts them out at once.</summary>
    public void Clear()
    {
        foreach (var child in RequireContent().Transform.Children.ToArray())
        {
            child.SceneObject.SetActive(false);
            SceneObject.Destroy(child.SceneObject);
        }
        ScrollOffset = 0;
    }

    protected override void Wake() => Arrange();

    protected override void FrameUpdate()
    {
        // Pointer dispatch runs before the frame update, so a release still sees the flag of its own press.
        if (!Runtime.Input.GetPointer()) IsDragging = false;
        var wheel = Runtime.Input.ScrollDelta;
        if (wheel == 0 || !IsUnderPointer()) return;
        ScrollOffset -= wheel * WheelStep;
    }

    protected override void LateFrameUpdate() => Arrange();

    public void OnPointerDrag(PointerEvent e)
    {
        if (Vector2.Distance(e.Position, e.PressPosition) > DragThreshold) IsDragging = true;
        var pixelsPerUnit = RectLayout.ToScreen.Scale.Y;
        if (pixelsPerUnit > 0) ScrollOffset -= e.Delta.Y / pixelsPerUnit;
    }

    bool IsUnderPointer()
    {
        var target = SceneObject.Runtime.Pointer.FindTarget(Runtime.Input.PointerPosition, out _, out var isUserInterface);
        return isUserInterface && target is not null && target.Transform.IsChildOf(Transform);
    }

    void Arrange()
    {
        if (Content is null || Content.IsDestroyed) return;
        Content.AnchorMin = new(0, 0);
        Content.AnchorMax = new(1, 0);
        Content.Pivot = new(0.5f, 0);
        Content.SizeDelta = new(0, ContentHeight);
        Content.AnchoredPosition = new(0, -ScrollOffset);
        var y = Padding;
        foreach (var item in ActiveItems())
        {
            item.AnchorMin = new(0, 0);
            item.AnchorMax = new(1, 0);
            item.Pivot = new(0.5f, 0);
            item.SizeDelta = item.SizeDelta with { X = 0 };
            item.AnchoredPosition = new(0, y);
            y += item.SizeDelta.Y + Spacing;
        }
    }

    // Arranged every frame: one list refilled in place, so a list that stands still allocates nothing.
    List<RectLayout> ActiveItems()
    {
        activeItems.Clear();
        var content = Content!.Transform;
        for (var i = 0; i < content.ChildCount; i++)
            if (content.GetChild(i).SceneObject is { ActiveSelf: true } child && child.GetComponent<RectLayout>() is { } layout) activeItems.Add(layout);
        return activeItems;
    }

    RectLayout RequireContent() => Content ?? throw new InvalidOperationException($"The list view '{Name}' has no Content to hold its items.");
}
