namespace Chairside.Platform.Core;

/// <summary>Which overridable per-frame hooks a component type has; looked up once per type.</summary>
[Flags]
enum HookKind
{
    None = 0,
    FixedStep = 1,
    FrameUpdate = 2,
    LateFrameUpdate = 4,
}
