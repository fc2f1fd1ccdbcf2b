namespace Chairside.Platform.Core;

// The hooks are protected so that the game, the desktop and the engine all override them the same way; the
// lifecycle reaches them through these entry points only.
public abstract partial class Component
{
    internal const string FixedStepHook = nameof(FixedStep);
    internal const string FrameUpdateHook = nameof(FrameUpdate);
    internal const string LateFrameUpdateHook = nameof(LateFrameUpdate);

    internal void RunWake() => Wake();
    internal void RunOnEnabled() => OnEnabled();
    internal void RunStart() => Start();
    internal void RunFixedStep() => FixedStep();
    internal void RunFrameUpdate() => FrameUpdate();
    internal void RunLateFrameUpdate() => LateFrameUpdate();
    internal void RunOnDisabled() => OnDisabled();
    internal void RunOnDestroyed() => OnDestroyed();
}
