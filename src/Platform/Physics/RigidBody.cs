using System.Numerics;
using Chairside.Platform.Core;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Chairside.Platform.Physics;

/// <summary>
/// Puts its object under the physics simulation. A dynamic body is moved by gravity, forces and contacts and writes
/// its pose back to the transform after each fixed step; a kinematic body follows its transform and pushes dynamic
/// bodies without being pushed. Colliders on the object and its children move with it.
/// </summary>
/// <remarks>
/// Setting the transform of a dynamic body teleports it at the next fixed step. Forces given with
/// <see cref="ForceMode.Force"/> or <see cref="ForceMode.Acceleration"/> act over the next fixed step only.
/// </remarks>
public sealed class RigidBody : Component
{
    float mass = 1f;
    bool isKinematic;
    bool useGravity = true;
    FrozenAxes frozen;
    Vector3 velocity;
    Vector3 angularVelocity;

    internal JBody? Body;
    internal readonly List<Collider> Colliders = [];
    internal Vector3 PendingAcceleration;
    internal int WrittenVersion = -1;

    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), $"The mass of '{Name}' must be positive, not {value}.");
            mass = value;
            RefreshMass();
        }
    }

    /// <summary>
    /// A kinematic body follows its transform (set it, or call <see cref="MovePosition"/>) and is never pushed. Its
    /// solid colliders raise collision contacts on both sides against static colliders, other kinematic bodies and
    /// dynamic bodies, and trigger contacts against triggers; see <see cref="ICollisionHandler"/>.
    /// </summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set { isKinematic = value; ApplySettings(); }
    }

    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; ApplySettings(); }
    }

    public FrozenAxes FrozenAxes
    {
        get => frozen;
        set { frozen = value; ApplySettings(); }
    }

    /// <summary>Linear drag: each second, velocity falls by the factor 1 / (1 + drag).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>World-space velocity in metres per second.</summary>
    public Vector3 Velocity
    {
        get => Body is null ? velocity : Body.Velocity;
        set => SetMotion(value, angular: false);
    }

    /// <summary>World-space angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is null ? angularVelocity : Body.AngularVelocity;
        set => SetMotion(value, angular: true);
    }

    void SetMotion(Vector3 value, bool angular)
    {
        if (angular) angularVelocity = value;
        else velocity = value;
        if (Body is null) return;
        if (angular) Body.AngularVelocity = value;
        else Body.Velocity = value;
        Body.SetActivationState(true);
    }

    /// <summary>Sets the given components of <see cref="Velocity"/> and keeps the others.</summary>
    public void SetVelocity(float? x = null, float? y = null, float? z = null) => Velocity = Merge(Velocity, x, y, z);

    /// <summary>Sets the given components of <see cref="AngularVelocity"/> and keeps the others.</summary>
    public void SetAngularVelocity(float? x = null, float? y = null, float? z = null) => AngularVelocity = Merge(AngularVelocity, x, y, z);

    static Vector3 Merge(Vector3 v, float? x, float? y, float? z) => new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    /// <summary>Pushes a dynamic body; kinematic bodies ignore forces.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: Velocity += force / mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    /// <summary>The simulated position (the transform's, until the body has joined the world).</summary>
    public Vector3 Position => Body is null ? Transform.Position : Body.Position;

    public Quaternion Rotation => Body is null ? Transform.Rotation : Body.Orientation.ToNumerics();

    /// <summary>Moves a kinematic body (or teleports a dynamic one) at the next fixed step.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    protected override void OnEnabled() => Runtime.GetSystem<PhysicsWorld>().Add(this);

    protected override void OnDisabled() => Runtime.FindSystem<PhysicsWorld>()?.Remove(this);

    /// <summary>Called by the world once the body exists: pushes every setting into it.</summary>
    internal void ApplySettings()
    {
        if (Body is null) return;
        Body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Body.AffectedByGravity = useGravity;
        Body.Damping = (0f, 0f);
        Body.AllowedMotion = AllowedMotion(frozen);
        Body.SetActivationState(true);
    }

    internal void RefreshMass()
    {
        if (Body is null) return;
        Body.SetMassInertia(mass);
    }

    /// <summary>Remembers the velocities before the body leaves the world, so a re-enabled body goes on moving.</summary>
    internal void KeepVelocities()
    {
        if (Body is null) return;
        velocity = Body.Velocity;
        angularVelocity = Body.AngularVelocity;
    }

    internal void RestoreVelocities()
    {
        Body!.Velocity = velocity;
        Body.AngularVelocity = angularVelocity;
    }

    static MotionAxes AllowedMotion(FrozenAxes frozen)
    {
        var allowed = MotionAxes.All;
        if ((frozen & FrozenAxes.PositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((frozen & FrozenAxes.PositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((frozen & FrozenAxes.PositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((frozen & FrozenAxes.RotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((frozen & FrozenAxes.RotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((frozen & FrozenAxes.RotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }
}
