/*
 * Keeps one lasting snapshot that the setters change and Sample copies out whole. Pointer
 * position, buttons and keys stay as set until changed, so a press lasts over as many frames as
 * pass before its release, and a quit request stays on.
 */
using System.Numerics;

namespace Chairside.Platform.Input;

/// <summary>Input set by code: tests, input scripts. State changes are seen from the next frame on.</summary>
public sealed class ScriptedInputSource : IInputSource
{
    readonly InputSnapshot state = new();
    float pendingScroll;

    public Vector2 PointerPosition => state.PointerPosition;

    public void MovePointer(Vector2 position) => state.PointerPosition = position;

    public void PointerDown(Vector2 position, PointerButton button = PointerButton.Primary)
    {
        state.PointerPosition = position;
        state.PointerHeld[(int)button] = true;
    }

    public void PointerUp(PointerButton button = PointerButton.Primary) => state.PointerHeld[(int)button] = false;

    public void PointerUp(Vector2 position, PointerButton button = PointerButton.Primary)
    {
        state.PointerPosition = position;
        PointerUp(button);
    }

    public void KeyDown(Key key) => state.KeysHeld[(int)key] = true;
    public void KeyUp(Key key) => state.KeysHeld[(int)key] = false;
    public void Scroll(float delta) => pendingScroll += delta;
    public void RequestQuit() => state.QuitRequested = true;

    public void Sample(InputSnapshot snapshot)
    {
        state.CopyTo(snapshot);
        // Scroll is movement, not a state: calls between two samples add up, so 1 and 2 report 3
        // once, then 0.
        snapshot.ScrollDelta = pendingScroll;
        pendingScroll = 0;
    }
}
