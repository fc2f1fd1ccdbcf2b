using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Input;

/// <summary>
/// What a pointer handler learns, true for the moment of the call: where the pointer is and how far it moved,
/// what it is over, and where its ray meets the world. Each press, drag, release, click, enter or exit makes a new
/// event, which never changes afterwards, so a handler may keep it, unless the game opted into
/// <see cref="PointerDispatcher.ReusesEvents"/>.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the latest press began (for drag, release and click, the press they belong to).</summary>
    public Vector2 PressPosition { get; internal set; }

    public PointerButton Button { get; internal set; }

    /// <summary>
    /// The object the call is about: for enter and exit the object entered or left; for press, drag, release and
    /// click the one pressed at the start.
    /// </summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>What the pointer is over now, a widget or a collider; during a drag often not <see cref="Target"/>.</summary>
    public SceneObject? UnderPointer { get; internal set; }

    /// <summary>The main camera's ray through <see cref="Position"/> now, or null with no main camera.</summary>
    public Ray? Ray { get; internal set; }

    /// <summary>
    /// Where the pointer's ray meets the world now: the nearest solid collider under it. Null over a widget or
    /// over nothing.
    /// </summary>
    public Vector3? WorldPoint { get; internal set; }

    /// <summary>Where the ray met the world at the latest press; null when that press was on a widget or nothing.</summary>
    public Vector3? PressWorldPoint { get; internal set; }
}
