using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Navigation;

/// <summary>Moves its object along paths over the walkable areas toward a destination.</summary>
/// <remarks>
/// Paths are computed at once when the destination is set. The agent moves in its frame update on game time:
/// it accelerates toward <see cref="Speed"/>, brakes so as to halt at <see cref="StoppingDistance"/> from the end,
/// and turns toward its heading at <see cref="AngularSpeed"/>. An agent without a path counts as arrived.
/// </remarks>
public sealed class NavAgent : Component
{
    readonly NavPath path = new();
    int nextCorner;
    float currentSpeed;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }

    /// <summary>Halts the agent where it is, keeping its path, until cleared.</summary>
    public bool IsStopped { get; set; }

    public bool UpdateRotation { get; set; } = true;
    public int AreaMask { get; set; } = NavQuery.AllAreas;

    public Vector3 Destination { get => HasPath ? path.Corners[^1] : Transform.Position; set => SetDestination(value); }
    public bool HasPath => path.Corners.Count > 0;
    public NavPathStatus PathStatus => path.Status;
    public IReadOnlyList<Vector3> Corners => path.Corners;
    public Vector3 Velocity { get; private set; }

    /// <summary>Always false: paths are computed synchronously.</summary>
    public bool PathPending => false;

    /// <summary>Length of the rest of the path; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var position = Transform.Position;
            var remaining = 0f;
            for (var i = nextCorner; i < path.Corners.Count; i++)
            {
                remaining += Vector3.Distance(position, path.Corners[i]);
                position = path.Corners[i];
            }
            return remaining;
        }
    }

    /// <summary>Computes a path to <paramref name="target"/> and follows it; false (and no path) when no walkable area answers.</summary>
    /// <remarks>An unreachable target still gives a partial path to the nearest reachable point.</remarks>
    public bool SetDestination(Vector3 target)
    {
        NavQuery.CalculatePath(Transform.Position, target, path, AreaMask);
        nextCorner = 1;
        if (path.Status != NavPathStatus.Invalid) return true;
        path.Clear();
        return false;
    }

    public bool CalculatePath(Vector3 target, NavPath result) => NavQuery.CalculatePath(Transform.Position, target, result, AreaMask);

    public void ResetPath()
    {
        path.Clear();
        Velocity = Vector3.Zero;
        currentSpeed = 0;
    }

    /// <summary>Moves the agent to the walkable point nearest to <paramref name="position"/> at once, dropping its path.</summary>
    public bool Warp(Vector3 position)
    {
        if (!NavQuery.SamplePosition(position, out var hit, float.PositiveInfinity, AreaMask)) return false;
        ResetPath();
        Transform.Position = hit.Position;
        return true;
    }

    protected override void FrameUpdate()
    {
        var dt = Runtime.Clock.DeltaTime;
        var remaining = RemainingDistance - StoppingDistance;
        if (!HasPath || IsStopped || remaining <= 0 || dt <= 0)
        {
            currentSpeed = 0;
            Velocity = Vector3.Zero;
            return;
        }
        var braking = MathF.Sqrt(2f * Acceleration * remaining);
        currentSpeed = Math.Min(GameMath.MoveTowards(currentSpeed, Speed, Acceleration * dt), braking);
        var before = Transform.Position;
        Walk(Math.Min(currentSpeed * dt, remaining));
        Velocity = (Transform.Position - before) / dt;
        if (UpdateRotation) Turn(Velocity, dt);
    }

    void Walk(float step)
    {
        var position = Transform.Position;
        while (step > 0 && nextCorner < path.Corners.Count)
        {
            var corner = path.Corners[nextCorner];
            var gap = Vector3.Distance(position, corner);
            if (gap > step)
            {
                position += (corner - position) / gap * step;
                break;
            }
            position = corner;
            step -= gap;
            nextCorner++;
        }
        Transform.Position = position;
    }

    void Turn(Vector3 heading, float dt)
    {
        if (heading.X * heading.X + heading.Z * heading.Z < 1e-8f) return;
        var current = Transform.EulerAnglesWorld.Y;
        var target = MathF.Atan2(heading.X, heading.Z) * GameMath.Rad2Deg;
        var yaw = current + Math.Clamp(GameMath.DeltaAngle(current, target), -AngularSpeed * dt, AngularSpeed * dt);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * GameMath.Deg2Rad);
    }
}
