using System.Numerics;

namespace Chairside.Platform.Input.Scripts;

/// <summary>One scripted event, applied at the start of frame <see cref="Frame"/> (counted from 1, as <c>Time.FrameCount</c>).</summary>
public readonly record struct InputScriptEvent(int Frame, InputScriptEventKind Kind, Vector2 Position = default, Key Key = Key.None);
