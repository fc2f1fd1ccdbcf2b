using System.Numerics;

namespace Chairside.Platform.Input;

/// <summary>What the devices report at the start of one frame. Pointer coordinates are window pixels, origin top left.</summary>
public sealed class InputSnapshot
{
    internal const int KeyCount = 512;

    public Vector2 PointerPosition;
    public readonly bool[] PointerHeld = new bool[3];
    public readonly bool[] KeysHeld = new bool[KeyCount];
    public float ScrollDelta;
    public bool QuitRequested;

    public void CopyTo(InputSnapshot other)
    {
        other.PointerPosition = PointerPosition;
        Array.Copy(PointerHeld, other.PointerHeld, PointerHeld.Length);
        Array.Copy(KeysHeld, other.KeysHeld, KeysHeld.Length);
        other.ScrollDelta = ScrollDelta;
        other.QuitRequested = QuitRequested;
    }
}
