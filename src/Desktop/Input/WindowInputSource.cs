using Chairside.Platform.Input;
using Raylib_cs;

namespace Chairside.Desktop.Input;

/// <summary>The window's keyboard, mouse buttons, pointer and wheel, read once per frame.</summary>
sealed class WindowInputSource : IInputSource
{
    // Our key numbers are the desktop keyboard codes, so they cast straight to raylib's.
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];

    public void Sample(InputSnapshot snapshot)
    {
        snapshot.PointerPosition = Raylib.GetMousePosition();
        snapshot.PointerHeld[(int)PointerButton.Primary] = Raylib.IsMouseButtonDown(MouseButton.Left);
        snapshot.PointerHeld[(int)PointerButton.Secondary] = Raylib.IsMouseButtonDown(MouseButton.Right);
        snapshot.PointerHeld[(int)PointerButton.Middle] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        snapshot.ScrollDelta = Raylib.GetMouseWheelMove();
        foreach (var key in Keys) snapshot.KeysHeld[(int)key] = Raylib.IsKeyDown((KeyboardKey)key);
        snapshot.QuitRequested = false;
    }
}
