using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Platform.Input;

/// <summary>
/// Sends press, drag, release, click and hover to the components of the object under the pointer, found through
/// the registered <see cref="IPointerTargetFinder"/>s. Handlers are looked for on the object, then up its parents.
/// </summary>
public sealed class PointerDispatcher
{
    readonly List<IPointerTargetFinder> finders = [];
    SceneObject? pressed;
    SceneObject? hovered;
    // This frame's facts, read into every event the frame sends.
    SceneObject? under;
    Vector2 position, delta, pressPosition;
    Vector3? worldPoint, pressWorldPoint;

    readonly PointerEvent reused = new();

    /// <summary>
    /// When set, every call is handed this dispatcher's one event, refilled with the call's facts, so that dragging
    /// allocates nothing each frame; a handler must then copy what it keeps past its call. A game whose handlers
    /// never keep an event sets it.
    /// </summary>
    public bool ReusesEvents { get; set; }

    /// <summary>The user-interface object pressed most recently (the "currently selected" widget), or null.</summary>
    public SceneObject? SelectedObject { get; set; }

    public void AddFinder(IPointerTargetFinder finder)
    {
        if (finders.Contains(finder)) return;
        finders.Add(finder);
        finders.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    public void RemoveFinder(IPointerTargetFinder finder) => finders.Remove(finder);

    /// <summary>What is under <paramref name="screenPoint"/>, asking the finders in order.</summary>
    public SceneObject? FindTarget(Vector2 screenPoint, out Vector3? worldPoint, out bool isUserInterface)
    {
        foreach (var finder in finders)
            if (finder.TryFind(screenPoint, out var target, out worldPoint, out isUserInterface)) return target;
        worldPoint = null;
        isUserInterface = false;
        return null;
    }

    internal void Dispatch(InputSystem input)
    {
        if (pressed is not null && pressed.IsDestroyed) pressed = null;
        if (hovered is not null && hovered.IsDestroyed) hovered = null;
        position = input.PointerPosition;
        delta = input.PointerDelta;
        under = FindTarget(position, out worldPoint, out var isUserInterface);
        var pressedNow = input.GetPointerDown();
        if (pressedNow) (pressPosition, pressWorldPoint) = (position, worldPoint);
        UpdateHover();

        if (pressedNow)
        {
            if (under is not null && isUserInterface) SelectedObject = under;
            pressed = under is null ? null : Receiver<IPointerDownHandler>(under) ?? Receiver<IPointerUpHandler>(under)
                ?? Receiver<IPointerDragHandler>(under) ?? Receiver<IPointerClickHandler>(under);
            if (pressed is null) return;
            Send<IPointerDownHandler>(pressed, static (h, e) => h.OnPointerDown(e));
        }
        else if (pressed is not null && input.GetPointer() && delta != Vector2.Zero)
            Send<IPointerDragHandler>(pressed, static (h, e) => h.OnPointerDrag(e));

        if (pressed is not null && input.GetPointerUp())
        {
            var releasedOn = pressed;
            pressed = null;
            Send<IPointerUpHandler>(releasedOn, static (h, e) => h.OnPointerUp(e));
            if (under is not null && (under == releasedOn || under.Transform.IsChildOf(releasedOn.Transform)))
                Send<IPointerClickHandler>(releasedOn, static (h, e) => h.OnPointerClick(e));
        }
    }

    void UpdateHover()
    {
        if (under == hovered) return;
        var left = hovered;
        hovered = under;
        if (left is not null) Send<IPointerExitHandler>(left, static (h, e) => h.OnPointerExit(e));
        if (hovered is not null) Send<IPointerEnterHandler>(hovered, static (h, e) => h.OnPointerEnter(e));
    }

    /// <summary>An event with this frame's facts: a new one, so that no handler sees another call's values, unless reused.</summary>
    PointerEvent EventAbout(SceneObject target)
    {
        var e = ReusesEvents ? reused : new PointerEvent();
        e.Position = position;
        e.Delta = delta;
        e.PressPosition = pressPosition;
        e.Button = PointerButton.Primary;
        e.Target = target;
        e.UnderPointer = under;
        e.Ray = Camera.Main?.ScreenPointToRay(position);
        e.WorldPoint = worldPoint;
        e.PressWorldPoint = pressWorldPoint;
        return e;
    }

    static SceneObject? Receiver<T>(SceneObject start) where T : class
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<T>() is Component { IsActiveAndEnabled: true }) return t.SceneObject;
        return null;
    }

    void Send<T>(SceneObject target, Action<T, PointerEvent> call) where T : class
    {
        var receiver = Receiver<T>(target);
        if (receiver is null) return;
        HandlerCalls.Call(receiver, EventAbout(target), "pointer", call);
    }
}
