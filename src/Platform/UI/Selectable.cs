using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.UI;

/// <summary>
/// A widget the player operates (button, slider, toggle). It tints its <see cref="TargetGraphic"/> by state and,
/// when pressed, becomes the runtime's selected user-interface object.
/// </summary>
/// <remarks>
/// It is interactable only while its own flag is set, it is active and enabled, and no enclosing canvas group says
/// otherwise. The tint follows state changes at once and is refreshed every late update, which catches changes of
/// the enclosing groups.
/// </remarks>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    bool isHovered;
    bool isPressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ApplyTint();
        }
    } = true;

    /// <summary>The graphic that takes the state tint; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.EffectOn(SceneObject).Interactable;

    /// <summary>Whether a press released on this widget counts as a click: not when it scrolled a list around it.</summary>
    protected bool AcceptsClick => IsInteractable && GetComponentInParent<ListView>() is not { IsDragging: true };

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : isPressed ? SelectionState.Pressed
        : isHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public RectLayout RectLayout => GetComponent<RectLayout>() ?? AddComponent<RectLayout>();

    protected override void Wake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        _ = RectLayout;
    }

    protected override void OnEnabled() => ApplyTint();

    protected override void LateFrameUpdate() => ApplyTint();

    protected override void OnDisabled()
    {
        isHovered = isPressed = false;
        ApplyTint();
    }

    public void OnPointerEnter(PointerEvent e)
    {
        isHovered = true;
        ApplyTint();
    }

    public void OnPointerExit(PointerEvent e)
    {
        isHovered = false;
        ApplyTint();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        SceneObject.Runtime.Pointer.SelectedObject = SceneObject;
        isPressed = true;
        ApplyTint();
    }

    public void OnPointerUp(PointerEvent e)
    {
        isPressed = false;
        ApplyTint();
    }

    void ApplyTint()
    {
        if (TargetGraphic is null || TargetGraphic.IsDestroyed || IsDestroyed) return;
        TargetGraphic.Tint = State switch
        {
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        };
    }
}
