namespace Chairside.Platform.Input.Scripts;

public enum InputScriptEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,
    Quit,

    /// <summary>A press and release on a button named in the script, where the button is on screen then.</summary>
    Click,
}
