/*
 * Moves the character capsule by sweeping it through the physics world. A move first pushes the
 * capsule out of overlaps, then sweeps and slides in a few rounds, and only then writes the pose
 * to the transform and the physics body. Each touch sets a side flag and is recorded in the
 * contact set, which is dispatched at the end.
 */
using System.Numerics;
using Chairside.Platform.Mathematics;
using Jitter2.Collision.Shapes;

namespace Chairside.Platform.Physics;

public sealed partial class CharacterCollider
{
    /// <summary>
    /// Whatever is left of the move after this many sweeps is dropped.
    /// </summary>
    const int MaximumSlides = 4;
    readonly ContactSet contacts = new();

    /// <summary>Moves by <paramref name="displacement"/> (world units), sliding along what it meets; returns the touched sides.</summary>
    public CollisionFlags Move(Vector3 displacement)
    {
        var world = World ?? throw new InvalidOperationException($"{this} is not enabled, so it cannot move.");
        var capsule = (CapsuleShape)Shape!.OriginalShape;
        var transform = CachedTransform!;
        var start = transform.TransformPoint(Center);
        var position = start;
        var rotation = transform.Rotation;
        var groundLimit = MathF.Cos(SlopeLimit * GameMath.Deg2Rad);
        Flags = CollisionFlags.None;
        contacts.BeginStep();

        foreach (var (other, normal, point) in world.Depenetrate(this, capsule, rotation, ref position, SkinWidth))
            Touch(other, normal, point, groundLimit);

        var remaining = displacement;
        for (var i = 0; i < MaximumSlides; i++)
        {
            var distance = remaining.Length();
            if (distance < 1e-6f) break;
            var direction = remaining / distance;
            // Sweeps further than the move by the skin, so a surface just past its end still stops
            // it. With a move of 0.05, a skin of 0.01 and a hit at 0.055, it travels 0.045.
            if (!world.SweepCharacter(this, capsule, rotation, position, direction, distance + SkinWidth, out var hit))
            {
                position += remaining;
                break;
            }
            var travel = MathF.Max(hit.Distance - SkinWidth, 0f);
            position += direction * travel;
            Touch(hit.Collider, hit.Normal, hit.Point, groundLimit);
            remaining -= direction * travel;
            // Keep only the part of the rest of the move that runs along the surface.
            var into = Vector3.Dot(remaining, hit.Normal);
            if (into < 0) remaining -= hit.Normal * into;
        }

        transform.Position += position - start;
        Host!.Position = position;
        Host.Orientation = rotation.ToJitter();
        RefreshPose();
        // Comes last, so that handlers see the finished pose and flags.
        contacts.Dispatch(PhysicsWorld.DeliverPointContact);
        return Flags;
    }

    /// <summary>
    /// With a limit of 45 degrees groundLimit is about 0.707, so a normal with Y 0.8 is ground. A
    /// pair already held keeps its first point and normal.
    /// </summary>
    void Touch(Collider other, Vector3 normal, Vector3 point, float groundLimit)
    {
        if (normal.Y >= groundLimit) Flags |= CollisionFlags.Below;
        else if (normal.Y <= -groundLimit) Flags |= CollisionFlags.Above;
        else Flags |= CollisionFlags.Sides;
        if (!contacts.Contains(this, other)) contacts.Record(this, other, null, point, normal);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        contacts.Clear();
    }
}
