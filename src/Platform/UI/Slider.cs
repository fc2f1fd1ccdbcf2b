using System.Numerics;
using Chairside.Platform.Events;
using Chairside.Platform.Input;

namespace Chairside.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill and a handle and set by
/// pressing or dragging along its <see cref="Direction"/> within the slider's own rectangle.
/// </summary>
/// <remarks>
/// The value is always clamped, and rounded when <see cref="WholeNumbers"/> is set. <see cref="OnValueChanged"/>
/// runs when the value actually changes, from code or from the pointer. The fill's anchors span from the start to
/// the value and the handle's anchors sit at the value, so lay both out with zero-size offsets to follow it exactly.
/// </remarks>
public sealed class Slider : Selectable, IPointerDragHandler
{
    float value;

    public SceneEvent<float> OnValueChanged { get; } = new();
    public SliderDirection Direction { get; set { field = value; UpdateVisuals(); } }
    public RectLayout? FillRect { get; set { field = value; UpdateVisuals(); } }
    public RectLayout? HandleRect { get; set { field = value; UpdateVisuals(); } }

    public float MinValue { get; set { field = value; Set(this.value, notify: true); } }
    public float MaxValue { get; set { field = value; Set(this.value, notify: true); } } = 1f;
    public bool WholeNumbers { get; set { field = value; Set(this.value, notify: true); } }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 at <see cref="MinValue"/> and 1 at <see cref="MaxValue"/>.</summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0f : Math.Clamp((value - MinValue) / (MaxValue - MinValue), 0f, 1f);
        set => Value = MinValue + (MaxValue - MinValue) * value;
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    void Set(float requested, bool notify)
    {
        var clamped = Math.Clamp(requested, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        if (WholeNumbers) clamped = MathF.Round(clamped);
        var changed = clamped != value;
        value = clamped;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    protected override void Wake()
    {
        base.Wake();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        FollowPointer(e.Position);
    }

    public void OnPointerDrag(PointerEvent e) => FollowPointer(e.Position);

    void FollowPointer(Vector2 screenPoint)
    {
        if (!IsInteractable) return;
        var rect = RectLayout.ScreenRect;
        var alongX = rect.Width == 0 ? 0f : (screenPoint.X - rect.X) / rect.Width;
        var alongY = rect.Height == 0 ? 0f : (screenPoint.Y - rect.Y) / rect.Height;
        var fraction = Direction switch
        {
            SliderDirection.RightToLeft => 1 - alongX,
            SliderDirection.TopToBottom => alongY,
            SliderDirection.BottomToTop => 1 - alongY,
            _ => alongX,
        };
        NormalizedValue = Math.Clamp(fraction, 0f, 1f);
    }

    void UpdateVisuals()
    {
        var n = NormalizedValue;
        // Anchors are fractions from the top left; "bottom to top" therefore grows from y = 1 upward.
        var (fillMin, fillMax, handleMin, handleMax) = Direction switch
        {
            SliderDirection.RightToLeft => (new Vector2(1 - n, 0), Vector2.One, new Vector2(1 - n, 0), new Vector2(1 - n, 1)),
            SliderDirection.TopToBottom => (Vector2.Zero, new Vector2(1, n), new Vector2(0, n), new Vector2(1, n)),
            SliderDirection.BottomToTop => (new Vector2(0, 1 - n), Vector2.One, new Vector2(0, 1 - n), new Vector2(1, 1 - n)),
            _ => (Vector2.Zero, new Vector2(n, 1), new Vector2(n, 0), new Vector2(n, 1)),
        };
        if (FillRect is { IsDestroyed: false } fill)
        {
            fill.AnchorMin = fillMin;
            fill.AnchorMax = fillMax;
        }
        if (HandleRect is { IsDestroyed: false } handle)
        {
            handle.AnchorMin = handleMin;
            handle.AnchorMax = handleMax;
        }
    }
}
