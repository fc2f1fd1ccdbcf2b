using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>
/// A candidate view for the <see cref="CameraBrain"/>: while enabled on an active object it is live (<see cref="Component.IsActiveAndEnabled"/>), and the brain
/// shows the live camera of highest <see cref="Priority"/> (among equals, the one activated last).
/// </summary>
/// <remarks>
/// Without <see cref="Follow"/> the pose is this object's transform, so moving or tweening the transform moves the
/// view. With <see cref="Follow"/> or <see cref="LookAt"/> the computed pose is written back to the transform each time
/// the brain evaluates the camera. Damping runs on the brain's clock; a camera snaps to its target when it goes live.
/// </remarks>
public class VirtualCamera : Component
{
    Vector3 dampedPosition;
    Quaternion dampedRotation = Quaternion.Identity;
    bool hasPrevious;

    /// <summary>Higher wins. Changing it takes effect at the brain's next evaluation.</summary>
    public int Priority { get; set; } = 10;

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>Added to <see cref="Follow"/>'s position; in its local axes when <see cref="FollowOffsetInTargetSpace"/>.</summary>
    public Vector3 FollowOffset { get; set; }

    public bool FollowOffsetInTargetSpace { get; set; }

    /// <summary>Added to <see cref="LookAt"/>'s world position.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>Seconds over which the position closes most (63%) of its gap to the target; 0 follows rigidly.</summary>
    public float FollowDamping { get; set; }

    /// <summary>As <see cref="FollowDamping"/>, for the aim toward <see cref="LookAt"/>.</summary>
    public float LookAtDamping { get; set; }

    /// <summary>With a follow target and no look-at target, take the follow target's rotation (a first-person rig).</summary>
    public bool MatchFollowRotation { get; set; }

    public LensSettings Lens { get; } = new();

    /// <summary>
    /// The blend the brain uses when it turns to this camera and when it leaves it, in place of its default blend;
    /// a camera framing a detail glides in and out while the others keep the scene's own blend.
    /// </summary>
    public CameraBlend? Blend { get; set; }

    /// <summary>The state the brain last computed for this camera.</summary>
    public CameraState State { get; private set; }

    internal long ActivationOrder { get; private set; }

    /// <summary>Forgets damping history, so the next evaluation snaps to the target.</summary>
    public void ResetDamping() => hasPrevious = false;

    protected override void OnEnabled()
    {
        var registry = Runtime.GetSystem<VirtualCameraRegistry>();
        ActivationOrder = registry.NextActivation();
        registry.Live.Add(this);
        hasPrevious = false;
    }

    protected override void OnDisabled() => Runtime.GetSystem<VirtualCameraRegistry>().Live.Remove(this);

    /// <summary>Brings the camera's pose up to date for <paramref name="deltaTime"/> seconds of the brain's clock.</summary>
    internal CameraState Evaluate(float deltaTime)
    {
        var (position, rotation) = DesiredPose(deltaTime);
        if (hasPrevious)
        {
            position = Vector3.Lerp(dampedPosition, position, DampingFactor(FollowDamping, deltaTime));
            rotation = Quaternion.Slerp(dampedRotation, rotation, DampingFactor(LookAtDamping, deltaTime));
        }
        dampedPosition = position;
        dampedRotation = rotation;
        hasPrevious = true;
        if (DrivesOwnTransform)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }
        State = new CameraState(position, rotation, Lens.FieldOfView, Lens.NearClip, Lens.FarClip, Lens.Roll);
        return State;
    }

    /// <summary>Whether evaluations write the computed pose back to this object's transform.</summary>
    protected virtual bool DrivesOwnTransform => Follow is not null || LookAt is not null;

    /// <summary>The undamped pose this camera wants this frame.</summary>
    protected virtual (Vector3 Position, Quaternion Rotation) DesiredPose(float deltaTime)
    {
        var position = Transform.Position;
        if (Follow is not null)
            position = Follow.Position + (FollowOffsetInTargetSpace ? Vector3.Transform(FollowOffset, Follow.Rotation) : FollowOffset);
        return (position, AimFrom(position));
    }

    /// <summary>Looking at <see cref="LookAt"/> when set, else the follow target's or the own rotation.</summary>
    protected Quaternion AimFrom(Vector3 position)
    {
        if (LookAt is not null)
        {
            var direction = LookAt.Position + LookAtOffset - position;
            return direction.LengthSquared() < 1e-12f ? Transform.Rotation : Transform.LookRotation(direction, Vector3.UnitY);
        }
        if (Follow is not null && MatchFollowRotation) return Follow.Rotation;
        return Transform.Rotation;
    }

    static float DampingFactor(float damping, float deltaTime) =>
        damping <= 0f ? 1f : 1f - MathF.Exp(-deltaTime / damping);
}
