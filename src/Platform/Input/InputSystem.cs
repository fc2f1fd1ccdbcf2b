/*
 * Answers input queries by comparing two snapshots, this frame's and the last one's. BeginFrame
 * must run once per frame before the queries: it swaps the snapshots, samples Source into the
 * current one, then derives the pointer movement and the smoothed axis values. Named axes and
 * buttons are lookups over the same key state, while axis overrides sit in front of them and apply
 * at once, without waiting for a frame.
 */
using System.Numerics;

namespace Chairside.Platform.Input;

/// <summary>The input state of the current frame and the one before it, and the named axes and buttons.</summary>
public sealed class InputSystem
{
    /// <summary>Pointer axes report this many units per pixel of movement.</summary>
    public const float PointerAxisPerPixel = 0.1f;

    InputSnapshot current = new();
    InputSnapshot previous = new();
    readonly Dictionary<string, VirtualAxis> axes = new(StringComparer.Ordinal);
    readonly Dictionary<string, Key[]> buttons = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> axisOverrides = new(StringComparer.Ordinal);
    bool firstFrame = true;

    public InputSystem()
    {
        AddAxis(new VirtualAxis("Horizontal", [Key.A, Key.Left], [Key.D, Key.Right]));
        AddAxis(new VirtualAxis("Vertical", [Key.S, Key.Down], [Key.W, Key.Up]));
        buttons["Jump"] = [Key.Space];
        buttons["Submit"] = [Key.Enter];
        buttons["Cancel"] = [Key.Escape];
        buttons["Fire1"] = [Key.LeftControl];
        buttons["Sprint"] = [Key.LeftShift];
    }

    public IInputSource Source { get; set; } = new ScriptedInputSource();
    public Vector2 PointerPosition => current.PointerPosition;
    public Vector2 PointerDelta { get; private set; }
    public float ScrollDelta => current.ScrollDelta;
    public bool QuitRequested => current.QuitRequested;

    public void AddAxis(VirtualAxis axis) => axes[axis.Name] = axis;
    public void AddButton(string name, params Key[] keys) => buttons[name] = keys;

    /// <summary>On-screen controls set an axis directly; the value wins over the keys until cleared.</summary>
    public void SetAxisOverride(string name, float? value)
    {
        // Zero is a real override that holds the axis still; only null gives it back to the keys.
        // A value of 2.5 is stored as 1.
        if (value is null) axisOverrides.Remove(name);
        else axisOverrides[name] = Math.Clamp(value.Value, -1f, 1f);
    }

    /// <summary>
    /// The swap comes before sampling so that last frame's state survives in previous; sampling
    /// over it would leave no difference for the Down and Up queries to find.
    /// </summary>
    internal void BeginFrame(float unscaledDelta)
    {
        (previous, current) = (current, previous);
        Source.Sample(current);
        if (firstFrame)
        {
            // No movement on the first frame, but a key or button already down is pressed on it.
            previous.PointerPosition = current.PointerPosition;
            firstFrame = false;
        }
        PointerDelta = current.PointerPosition - previous.PointerPosition;
        // Overridden axes are advanced too, so clearing an override returns to the value the keys
        // have reached by then.
        foreach (var axis in axes.Values) Smooth(axis, unscaledDelta);
    }

    /// <summary>
    /// Moves the value towards -1, 0 or 1 by rate times dt without passing it. With a sensitivity
    /// of 3 and a dt of 0.1, 0.9 rises to 1, not 1.2.
    /// </summary>
    void Smooth(VirtualAxis axis, float dt)
    {
        var target = RawAxis(axis);
        var value = axis.Value;
        // A snapping axis drops to zero before reversing: at 0.8 with only the negative key held,
        // it starts from 0 instead of first working off the 0.8.
        if (axis.Snap && target != 0 && MathF.Sign(target) != MathF.Sign(value)) value = 0;
        var rate = target == 0 ? axis.Gravity : axis.Sensitivity;
        axis.Value = value < target ? MathF.Min(target, value + rate * dt) : MathF.Max(target, value - rate * dt);
    }

    /// <summary>
    /// Keys held on both sides cancel to 0, which Smooth treats like no key and answers with
    /// Gravity.
    /// </summary>
    float RawAxis(VirtualAxis axis) => (AnyHeld(axis.Positive) ? 1f : 0f) - (AnyHeld(axis.Negative) ? 1f : 0f);

    bool AnyHeld(Key[] keys)
    {
        foreach (var k in keys)
            if (current.KeysHeld[(int)k]) return true;
        return false;
    }

    public bool GetKey(Key key) => current.KeysHeld[(int)key];
    /// <summary>
    /// True only in the frame where the key's state changed; a press and release that both fall
    /// between two samples go unseen.
    /// </summary>
    public bool GetKeyDown(Key key) => current.KeysHeld[(int)key] && !previous.KeysHeld[(int)key];
    public bool GetKeyUp(Key key) => !current.KeysHeld[(int)key] && previous.KeysHeld[(int)key];

    public bool GetPointer(PointerButton button = PointerButton.Primary) => current.PointerHeld[(int)button];
    public bool GetPointerDown(PointerButton button = PointerButton.Primary) => current.PointerHeld[(int)button] && !previous.PointerHeld[(int)button];
    public bool GetPointerUp(PointerButton button = PointerButton.Primary) => !current.PointerHeld[(int)button] && previous.PointerHeld[(int)button];

    /// <summary>"Horizontal" and "Vertical" are smoothed keys; "Mouse X" and "Mouse Y" are the pointer's movement, up positive.</summary>
    public float GetAxis(string name) => ReadAxis(name, smoothed: true);

    public float GetAxisRaw(string name) => ReadAxis(name, smoothed: false);

    /// <summary>
    /// Overrides are checked first, so they also win over the pointer axes and work for names that
    /// were never set up.
    /// </summary>
    float ReadAxis(string name, bool smoothed)
    {
        if (axisOverrides.TryGetValue(name, out var overridden)) return overridden;
        if (name == "Mouse X") return PointerDelta.X * PointerAxisPerPixel;
        // Window pixels grow downwards, hence the sign: a move of 20 pixels up has a Y delta of
        // -20 and reads as 2.
        if (name == "Mouse Y") return -PointerDelta.Y * PointerAxisPerPixel;
        if (name == "Mouse ScrollWheel") return current.ScrollDelta;
        if (!axes.TryGetValue(name, out var axis))
            throw new ArgumentException($"Input axis '{name}' is not set up. Known axes: {string.Join(", ", axes.Keys)}, Mouse X, Mouse Y, Mouse ScrollWheel.");
        return smoothed ? axis.Value : RawAxis(axis);
    }

    public bool GetButton(string name) => AnyHeld(ButtonKeys(name));
    public bool GetButtonDown(string name) { foreach (var k in ButtonKeys(name)) if (GetKeyDown(k)) return true; return false; }
    /// <summary>
    /// One key's release is enough, even while another key of the same button is still held.
    /// </summary>
    public bool GetButtonUp(string name) { foreach (var k in ButtonKeys(name)) if (GetKeyUp(k)) return true; return false; }

    Key[] ButtonKeys(string name) => buttons.TryGetValue(name, out var keys) ? keys
        : throw new ArgumentException($"Input button '{name}' is not set up. Known buttons: {string.Join(", ", buttons.Keys)}.");
}
