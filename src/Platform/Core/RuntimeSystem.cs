namespace Chairside.Platform.Core;

/// <summary>
/// An engine service that runs beside the components (physics, tweens, cameras, particles...). One instance per
/// runtime, made on first use through <see cref="Runtime.GetSystem{T}"/>.
/// </summary>
/// <remarks>
/// Phases per frame: <see cref="EarlyFrame"/> after input is sampled and starts have run; <see cref="AfterFixedStep"/>
/// after the components' fixed step, once per fixed step; <see cref="AfterFrameUpdate"/> after the frame update and
/// routines; <see cref="AfterLateFrameUpdate"/> after the late update; <see cref="FrameBoundary"/> after destruction
/// and scene loads. A system must not throw: errors are its own to log.
/// </remarks>
public abstract class RuntimeSystem
{
    public Runtime Runtime { get; internal set; } = null!;

    /// <summary>Lower runs first within a phase.</summary>
    public virtual int Order => 0;

    /// <summary>Runs once, right after <see cref="Runtime"/> is set, when the system is first fetched.</summary>
    protected internal virtual void OnCreated() { }

    public virtual void EarlyFrame() { }
    public virtual void AfterFixedStep() { }
    public virtual void AfterFrameUpdate() { }
    public virtual void AfterLateFrameUpdate() { }
    public virtual void FrameBoundary() { }
}
