using System.Diagnostics;
using System.Numerics;
using Chairside.Platform.Core;
using Jitter2;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Chairside.Platform.Physics;

/// <summary>
/// The physics simulation of one runtime: rigid bodies, colliders, our trigger pass and the contact callbacks.
/// </summary>
/// <remarks>
/// After each fixed step of the components it, in order: moves static colliders and kinematic bodies to their
/// transforms and teleports dynamic bodies whose transforms were set; steps the simulation; writes dynamic bodies
/// back to their transforms; runs the trigger pass and the body-contact pass; raises exits, enters and stays, for
/// triggers, then for the simulation's contacts, then for the kinematic contacts that our pass found.
/// On creation it registers the 3D pointer finder with the runtime's pointer dispatcher.
/// </remarks>
public sealed partial class PhysicsWorld : RuntimeSystem
{
    readonly World world = new();
    readonly List<RigidBody> bodies = [];
    readonly TriggerPass triggers = new();
    int nextColliderId = 1;

    public PhysicsWorld()
    {
        Gravity = DefaultGravity;
    }

    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    /// <summary>Acceleration given to every body that uses gravity; (0, -9.81, 0) unless set.</summary>
    public Vector3 Gravity
    {
        get => world.Gravity;
        set => world.Gravity = value;
    }

    public WorldPointerTargetFinder PointerFinder { get; private set; } = null!;

    /// <summary>How long the trigger pass of the last fixed step took, detection and callbacks included.</summary>
    public TimeSpan LastTriggerPass { get; private set; }

    internal World Simulation => world;
    internal TriggerPass Triggers => triggers;

    protected internal override void OnCreated()
    {
        PointerFinder = new WorldPointerTargetFinder(this);
        Runtime.Pointer.AddFinder(PointerFinder);
    }

    public override void AfterFixedStep()
    {
        var dt = Runtime.Clock.FixedDeltaTime;
        SyncBeforeStep(dt);
        world.Step(dt, multiThread: false);
        WriteBackAfterStep();
        // A profiling figure for benchmarks, never a game clock.
#pragma warning disable RS0030
        var passStart = Stopwatch.GetTimestamp();
        triggers.Run();
        LastTriggerPass = Stopwatch.GetElapsedTime(passStart);
#pragma warning restore RS0030
        RunBodyContacts();
        triggers.KinematicContacts.Dispatch(DeliverPointContact);
    }

    JBody CreateBody() => world.CreateRigidBody();
}
