using System.Numerics;

namespace Chairside.Platform.Animation;

/// <summary>A named state of a controller and the clip it plays.</summary>
public sealed record AnimatorState
{
    public required string Name { get; init; }

    /// <summary>Clip length in seconds.</summary>
    public required float Length { get; init; }

    public bool Loop { get; init; }

    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float Speed { get; init; } = 1f;

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];
    public IReadOnlyList<ClipCurve> Curves { get; init; } = [];

    /// <summary>The clip's root displacement per second, in the animator object's local axes.</summary>
    public Vector3 RootVelocity { get; init; }
}
