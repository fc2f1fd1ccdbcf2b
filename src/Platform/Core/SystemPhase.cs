namespace Chairside.Platform.Core;

/// <summary>
/// Where an engine system's main work sits in the frame. Systems run phase by phase in this order, and within a
/// phase in the order they were registered; <see cref="EngineSystems"/> is the table that says which is which.
/// </summary>
public enum SystemPhase
{
    /// <summary>Work done before anything reads the frame's state: per-frame lists emptied, voices advanced.</summary>
    FrameStart = 1,

    /// <summary>The simulation after the components' fixed step: physics, triggers and contacts.</summary>
    Simulation = 2,

    /// <summary>Motion laid over the frame update: tweens first, then animators, so a clip has the last word.</summary>
    Motion = 3,

    /// <summary>What the picture is made from once the late update has settled: camera brains, then shakes.</summary>
    View = 4,

    /// <summary>Lists and service holders that others read; they do no per-frame work of their own.</summary>
    Registry = 5,

    /// <summary>Systems the game registers after the engine's own.</summary>
    Game = 6,
}
