namespace Chairside.Platform.Input.Scripts;

public enum InputScriptEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,
    Quit,
}
