namespace Chairside.Platform.Core;

/// <summary>
/// An engine service that runs beside the components (physics, tweens, cameras, particles...). One instance per
/// runtime, registered with <see cref="Runtime.AddSystem"/> (the engine's own by <see cref="EngineSystems"/>) and
/// reached through <see cref="Runtime.GetSystem{T}"/>.
/// </summary>
/// <remarks>
/// Hooks per frame: <see cref="EarlyFrame"/> after input is sampled and starts have run; <see cref="AfterFixedStep"/>
/// after the components' fixed step, once per fixed step; <see cref="AfterFrameUpdate"/> after the frame update and
/// routines; <see cref="AfterLateFrameUpdate"/> after the late update; <see cref="FrameBoundary"/> after destruction
/// and scene loads. In each hook the systems run by <see cref="Order"/>. A system must not throw: errors are its own
/// to log (the runtime still logs and counts one that escapes).
/// </remarks>
public abstract class RuntimeSystem
{
    public Runtime Runtime { get; internal set; } = null!;

    public SystemPhase Phase { get; internal set; }

    /// <summary>Distinct for every system of a runtime; lower runs first in every hook.</summary>
    public int Order { get; internal set; }

    /// <summary>Runs once, when the system is registered, right after <see cref="Runtime"/> is set.</summary>
    protected internal virtual void OnCreated() { }

    public virtual void EarlyFrame() { }
    public virtual void AfterFixedStep() { }
    public virtual void AfterFrameUpdate() { }
    public virtual void AfterLateFrameUpdate() { }
    public virtual void FrameBoundary() { }
}
