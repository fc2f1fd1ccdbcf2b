using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Input;

/// <summary>What a pointer handler learns: where the pointer is, how far it moved, and what it hit.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public PointerButton Button { get; internal set; }

    /// <summary>The object that was pressed (for drag and release, the one pressed at the start).</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>For 3D targets, where the pointer's ray met the collider at the press.</summary>
    public Vector3? WorldPoint { get; internal set; }
}
