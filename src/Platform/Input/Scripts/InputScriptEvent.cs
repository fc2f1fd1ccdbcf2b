using System.Numerics;

namespace Chairside.Platform.Input.Scripts;

/// <summary>One scripted event, applied at the start of frame <see cref="Frame"/> (counted from 1, as <c>Time.FrameCount</c>).</summary>
/// <param name="Button">For a click: the object name of the button to press, and, when several share it, the <paramref name="Label"/> it shows.</param>
public readonly record struct InputScriptEvent(
    int Frame, InputScriptEventKind Kind, Vector2 Position = default, Key Key = Key.None, string? Button = null, string? Label = null);
