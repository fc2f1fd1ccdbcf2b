namespace Chairside.Platform.Animation;

/// <summary>A move from one state (or from any state) to another when its conditions hold.</summary>
public sealed record AnimatorTransition
{
    /// <summary>The source state; null means any state, tested before the current state's own transitions.</summary>
    public string? From { get; init; }

    public required string To { get; init; }
    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = [];

    /// <summary>When set, the transition also waits until the source's normalised time reaches <see cref="ExitTime"/>.</summary>
    /// <remarks>On a looping source the exit time is met once per loop, in the frame that passes it.</remarks>
    public bool HasExitTime { get; init; }

    public float ExitTime { get; init; } = 1f;

    /// <summary>Cross-fade length in seconds; 0 switches at once.</summary>
    public float Duration { get; init; }

    /// <summary>Only for any-state transitions: whether the target state may restart itself.</summary>
    public bool CanTransitionToSelf { get; init; }
}
