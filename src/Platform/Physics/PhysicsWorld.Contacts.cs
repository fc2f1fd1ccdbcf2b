using System.Numerics;
using Jitter2.Dynamics;

namespace Chairside.Platform.Physics;

public sealed partial class PhysicsWorld
{
    readonly Dictionary<ulong, Collider> shapeOwners = [];
    readonly ContactSet bodyContacts = new();
    readonly Collision reusedCollision = new(null!, null!, [], default);
    readonly ContactPoint[] reusedPoint = new ContactPoint[1];
    bool reusedInUse;

    /// <summary>
    /// When set, the contacts our own pass finds (a kinematic body's touch, a character's move) reach their handlers
    /// in one collision object refilled for each call, so that a tool resting on the head allocates nothing per
    /// step; a handler must then copy what it keeps past its call. A game whose handlers never keep a collision
    /// sets it.
    /// </summary>
    public bool ReusesCollisions { get; set; }

    /// <summary>Solid pairs touching after the last fixed step.</summary>
    internal int BodyContactCount => bodyContacts.Count;

    /// <summary>Collects the simulation's touching pairs (every one has a body on a side) and raises their calls.</summary>
    void RunBodyContacts()
    {
        bodyContacts.BeginStep();
        foreach (var body in bodies)
        {
            if (body.Body is null) continue;
            foreach (var arbiter in body.Body.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                if ((data.UsageMask & ContactData.MaskContactAll) == 0 || IsOurs(arbiter)) continue;
                if (!shapeOwners.TryGetValue(data.Key.Key1, out var a) || !shapeOwners.TryGetValue(data.Key.Key2, out var b)) continue;
                bodyContacts.Record(a, b, arbiter);
            }
        }
        bodyContacts.Dispatch(static (self, other, pair, phase) =>
        {
            if (!ContactRouter.Listens<ICollisionHandler>(self)) return;
            ContactRouter.Collide(self, Describe(self, other, pair, phase), phase);
        });
    }

    void ForgetBodyContacts(Collider collider) => bodyContacts.Forget(collider);

    /// <summary>A kinematic body's contacts come from our pass; the simulation drops them once the push separates the bodies.</summary>
    static bool IsOurs(Arbiter arbiter) => arbiter.Body1.Tag is RigidBody { IsKinematic: true } || arbiter.Body2.Tag is RigidBody { IsKinematic: true };

    /// <summary>Raises a contact that our own tests found (a character's move, a kinematic body's touch), with its one point.</summary>
    internal static void DeliverPointContact(Collider self, Collider other, ContactPair pair, ContactPhase phase)
    {
        if (!ContactRouter.Listens<ICollisionHandler>(self)) return;
        var point = new ContactPoint(pair.Point, self == pair.A ? pair.NormalTowardA : -pair.NormalTowardA, 0f);
        var relative = Velocity(other) - Velocity(self);
        // A handler that moves a character raises contacts of its own inside this call: those get their own objects.
        if (self.World is not { ReusesCollisions: true, reusedInUse: false } world)
        {
            ContactRouter.Collide(self, new Collision(self, other, phase == ContactPhase.Exit ? [] : new[] { point }, relative), phase);
            return;
        }
        world.reusedPoint[0] = point;
        world.reusedInUse = true;
        try
        {
            ContactRouter.Collide(self, world.reusedCollision.Refill(self, other, phase == ContactPhase.Exit ? [] : world.reusedPoint, relative), phase);
        }
        finally
        {
            world.reusedInUse = false;
        }
    }

    /// <summary>The contact as <paramref name="self"/> sees it: normals point from the other collider toward it.</summary>
    static Collision Describe(Collider self, Collider other, ContactPair pair, ContactPhase phase)
    {
        var relative = Velocity(other) - Velocity(self);
        if (phase == ContactPhase.Exit || pair.Arbiter is not { } arbiter) return new Collision(self, other, [], relative);
        ref var data = ref arbiter.Handle.Data;
        var selfIsFirst = arbiter.Body1 == self.Host;
        Vector3 position1 = arbiter.Body1.Position;
        Vector3 position2 = arbiter.Body2.Position;
        var points = new List<ContactPoint>(4);
        for (var i = 0; i < 4; i++)
        {
            ref var contact = ref ContactAt(ref data, i, out var mask);
            if ((data.UsageMask & mask) == 0) continue;
            // The simulation's normal points from its first body toward its second.
            Vector3 normal = contact.Normal;
            var onFirst = position1 + (Vector3)contact.RelativePosition1;
            var onSecond = position2 + (Vector3)contact.RelativePosition2;
            var penetration = Vector3.Dot(onFirst - onSecond, normal);
            points.Add(new ContactPoint((onFirst + onSecond) * 0.5f, selfIsFirst ? -normal : normal, -penetration));
        }
        return new Collision(self, other, points, relative);
    }

    static ref ContactData.Contact ContactAt(ref ContactData data, int index, out uint mask)
    {
        switch (index)
        {
            case 0: mask = ContactData.MaskContact0; return ref data.Contact0;
            case 1: mask = ContactData.MaskContact1; return ref data.Contact1;
            case 2: mask = ContactData.MaskContact2; return ref data.Contact2;
            default: mask = ContactData.MaskContact3; return ref data.Contact3;
        }
    }

    static Vector3 Velocity(Collider collider) => collider.Host is { MotionType: not MotionType.Static } host ? host.Velocity : Vector3.Zero;
}
