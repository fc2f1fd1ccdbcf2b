/*
 * Gives components static access to the input state of whichever runtime is current. It keeps no
 * state: reads go straight to that runtime's InputSystem, so answers change when the system begins
 * its next frame. SetAxisOverride is the one member that writes, and its value is seen by the very
 * next axis read.
 */
using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Input;

/// <summary>The current frame's input, as components read it.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on every call, not cached, so reads follow Runtime.Current when another runtime is
    /// made current.
    /// </summary>
    static InputSystem System => Runtime.Current.Input;

    public static Vector2 PointerPosition => System.PointerPosition;
    public static Vector2 PointerDelta => System.PointerDelta;
    public static float ScrollDelta => System.ScrollDelta;
    public static bool GetKey(Key key) => System.GetKey(key);
    public static bool GetKeyDown(Key key) => System.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => System.GetKeyUp(key);
    public static bool GetPointer(PointerButton button = PointerButton.Primary) => System.GetPointer(button);
    public static bool GetPointerDown(PointerButton button = PointerButton.Primary) => System.GetPointerDown(button);
    public static bool GetPointerUp(PointerButton button = PointerButton.Primary) => System.GetPointerUp(button);
    public static float GetAxis(string name) => System.GetAxis(name);
    public static float GetAxisRaw(string name) => System.GetAxisRaw(name);
    public static bool GetButton(string name) => System.GetButton(name);
    public static bool GetButtonDown(string name) => System.GetButtonDown(name);
    public static bool GetButtonUp(string name) => System.GetButtonUp(name);
    public static void SetAxisOverride(string name, float? value) => System.SetAxisOverride(name, value);
}
