/*
 * Tests a character's capsule against the solid shapes in the simulation's tree: SweepCharacter
 * finds what blocks a move, and Depenetrate shifts the capsule out of what it overlaps. Both store
 * the character in movingCharacter before any shape is filtered, because BlocksCharacter is handed
 * only the shape and needs the field to leave out the character's own capsule. No layer mask
 * applies here. Depenetrate returns a list that the world keeps, so its contents last only until
 * the next call clears it.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<(Collider, Vector3, Vector3)> overlaps = [];
    Collider? movingCharacter;
    DynamicTree.SweepCastFilterPre? characterFilter;

    /// <summary>Solid colliders block a character; triggers and its own capsule do not.</summary>
    bool BlocksCharacter(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape { Owner: var collider } && !collider.IsTrigger && collider != movingCharacter;

    internal bool SweepCharacter(CharacterCollider character, CapsuleShape capsule, Quaternion rotation, Vector3 position,
        Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        movingCharacter = character;
        characterFilter ??= BlocksCharacter;
        var orientation = rotation.ToJitter();
        JVector start = position;
        // The direction is not normalised here, so maxDistance and the hit's distance are world
        // units only when the caller passes a unit vector.
        JVector sweep = direction;
        if (!world.DynamicTree.SweepCastCapsule(capsule.Radius, capsule.Length * 0.5f, orientation, start, sweep, maxDistance,
                characterFilter, null, out var proxy, out _, out var onHit, out var normal, out var lambda))
            return false;
        // A normal shorter than 1e-6 has no usable direction to normalise, so this counts as no
        // hit and leaves the default value.
        if (((Vector3)normal).LengthSquared() < 1e-12f) return false;
        hit = new RaycastHit(onHit, -Vector3.Normalize(normal), lambda, ((ColliderShape)proxy!).Owner);
        return true;
    }

    /// <summary>
    /// Pushes the capsule out of every solid collider it overlaps or nearly touches, so that it rests
    /// <paramref name="skin"/> away; returns what it touched, with normals pointing toward the capsule.
    /// </summary>
    internal List<(Collider Other, Vector3 Normal, Vector3 Point)> Depenetrate(CharacterCollider character, CapsuleShape capsule,
        Quaternion rotation, ref Vector3 position, float skin)
    {
        overlaps.Clear();
        var orientation = rotation.ToJitter();
        JVector center = position;
        capsule.CalculateBoundingBox(orientation, center, out var box);
        var margin = new JVector(skin * 2f);
        var query = new JBoundingBox(box.Min - margin, box.Max + margin);
        overlapCandidates.Clear();
        var sink = new ProxySink(overlapCandidates);
        world.DynamicTree.Query(ref sink, query);
        movingCharacter = character;
        foreach (var proxy in overlapCandidates)
        {
            if (!BlocksCharacter(proxy)) continue;
            var shape = (ColliderShape)proxy;
            var host = shape.RigidBody;
            // Read again for each shape, because earlier pushes in this loop have already moved
            // the capsule.
            JVector at = position;
            // Penetration is negative across a gap. With a skin of 0.02, an overlap of 0.05 moves
            // the capsule by 0.07, a gap of 0.01 moves it by 0.01, and a gap of 0.02 or more is
            // skipped.
            if (!NarrowPhase.Collision(capsule, (RigidBodyShape)shape, orientation, host.Orientation, at, host.Position,
                    out _, out var onOther, out var normal, out var penetration) || penetration <= -skin) continue;
            var away = -(Vector3)normal;
            position += away * (penetration + skin);
            overlaps.Add((shape.Owner, away, onOther));
        }
        return overlaps;
    }
}
