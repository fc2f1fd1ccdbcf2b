/*
 * Checks which trigger calls are raised, in what order and on which objects, as bodies enter,
 * cross and leave triggers. ContactLog components write into one shared list, so its order is the
 * order of delivery across objects. Scenes are built in the fixture's callback, and each StepFrame
 * runs one fixed step, which makes the number of calls predictable. The last test measures
 * allocation instead, with a handler that removes pieces while contacts are being delivered.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// Folds runs of equal neighbours into one: enter, stay, stay, exit becomes enter, stay, exit.
    /// Only neighbours are merged, so a second enter after an exit would still show.
    /// </summary>
    static List<string> Squash(IEnumerable<string> calls)
    {
        var result = new List<string>();
        foreach (var call in calls)
            if (result.Count == 0 || result[^1] != call) result.Add(call);
        return result;
    }

    [Fact]
    public void A_moving_body_through_a_static_trigger_raises_enter_then_stay_every_step_then_exit_on_both_sides()
    {
        var calls = new List<string>();
        SceneObject tip = null!;
        using var game = new PhysicsFixture(() =>
        {
            PhysicsFixture.Box("piece", Vector3.Zero, new Vector3(0.2f), trigger: true).AddComponent<ContactLog>(l => l.Calls = calls);
            tip = PhysicsFixture.Sphere("tip", new Vector3(-1, 0, 0), 0.1f);
            tip.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tip.AddComponent<ContactLog>(l => l.Calls = calls);
        });

        for (var i = 0; i < 20; i++)
        {
            tip.Transform.Position += new Vector3(0.1f, 0, 0);
            game.Host.StepFrame();
        }

        var piece = calls.Where(c => c.StartsWith("piece")).ToList();
        Assert.Equal(["piece trigger-enter tip", "piece trigger-stay tip", "piece trigger-exit tip"], Squash(piece));
        // The two touch while the centres are less than 0.1 + 0.1 = 0.2 apart. At 0.1 a step, x =
        // -0.1, 0 and 0.1 are surely inside, which gives one enter and at least two stays;
        // rounding decides the steps at -0.2 and 0.2.
        Assert.True(piece.Count(c => c.EndsWith("stay tip")) >= 2, "stay repeats on every fixed step of the overlap");
        Assert.Equal(["tip trigger-enter piece", "tip trigger-stay piece", "tip trigger-exit piece"], Squash(calls.Where(c => c.StartsWith("tip"))));
    }

    [Fact]
    public void Two_static_colliders_never_touch_even_when_they_overlap()
    {
        var calls = new List<string>();
        using var game = new PhysicsFixture(() =>
        {
            PhysicsFixture.Box("trigger", Vector3.Zero, Vector3.One, trigger: true).AddComponent<ContactLog>(l => l.Calls = calls);
            // The boxes overlap from x = -0.3 to 0.5, so only the lack of a body on either one
            // keeps the list empty.
            PhysicsFixture.Box("wall", new Vector3(0.2f, 0, 0), Vector3.One).AddComponent<ContactLog>(l => l.Calls = calls);
        });
        game.Host.StepFrames(5);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_collider_on_a_child_of_a_body_is_heard_by_the_bodys_object_too()
    {
        var calls = new List<string>();
        using var game = new PhysicsFixture(() =>
        {
            PhysicsFixture.Box("zone", Vector3.Zero, Vector3.One, trigger: true);
            var tool = new SceneObject("tool");
            tool.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tool.AddComponent<ContactLog>(l => l.Calls = calls);
            var tip = PhysicsFixture.Sphere("tip", Vector3.Zero, 0.1f);
            tip.Transform.SetParent(tool.Transform);
            tip.AddComponent<ContactLog>(l => l.Calls = calls);
        });
        game.Host.StepFrame();
        // The single touching collider is the tip's, yet both objects hear it, the collider's own
        // before the body's. One step gives enters only.
        Assert.Equal(["tip trigger-enter zone", "tool trigger-enter zone"], calls);
    }

    sealed class Thrower : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider own, Collider other) => throw new InvalidOperationException("handler failed");
    }

    [Fact]
    public void Deactivating_a_collider_inside_a_trigger_raises_exit_on_the_trigger_side_and_nothing_more_for_it()
    {
        var calls = new List<string>();
        SceneObject tip = null!;
        using var game = new PhysicsFixture(() =>
        {
            var zone = PhysicsFixture.Box("zone", Vector3.Zero, Vector3.One, trigger: true);
            // Added ahead of the log on the same object, so the zone's later lines show that the
            // exception did not cut off the other handlers.
            zone.AddComponent<Thrower>();
            zone.AddComponent<ContactLog>(l => l.Calls = calls);
            tip = PhysicsFixture.Sphere("tip", Vector3.Zero, 0.1f);
            tip.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tip.AddComponent<ContactLog>(l => l.Calls = calls);
        });
        // Two steps give enter and stay. Three more after the tip is switched off show that exit
        // comes once, and only to the side still active.
        game.Host.StepFrames(2);
        tip.SetActive(false);
        game.Host.StepFrames(3);

        Assert.Equal(["zone trigger-enter tip", "tip trigger-enter zone", "zone trigger-stay tip", "tip trigger-stay zone", "zone trigger-exit tip"], calls);
        Assert.True(game.Host.Runtime.Log.Contains("handler failed"), "a throwing handler is logged and the others still hear the contact");
    }

    /// <summary>Cuts what it touches, as a tool tip cuts hair: the piece leaves on its first contact.</summary>
    sealed class Cutter : Component, ITriggerHandler
    {
        public int Cut;

        public void OnTriggerEnter(Collider own, Collider other)
        {
            // Switches the other object off from inside the contact call, so the pass must cope
            // with colliders leaving while it is still delivering.
            other.SceneObject.SetActive(false);
            Cut++;
        }
    }

    [Fact]
    public void A_ray_that_crosses_and_a_tip_that_cuts_more_pieces_at_once_than_ever_before_allocate_nothing()
    {
        SceneObject tip = null!;
        using var game = new PhysicsFixture(() =>
        {
            for (var i = 0; i < 300; i++)
                PhysicsFixture.Box($"piece{i}", new Vector3(i % 10, i / 10 % 10, i / 100) * 0.04f, new Vector3(0.02f), trigger: true);
            for (var i = 0; i < 2; i++) PhysicsFixture.Box($"first{i}", new Vector3(5f + i * 0.04f, 0, 0), new Vector3(0.02f), trigger: true);
            tip = PhysicsFixture.Sphere("tip", new Vector3(-5f, 0, 0), 0.05f, trigger: true);
            tip.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tip.AddComponent<Cutter>();
        });
        var cutter = tip.GetRequiredComponent<Cutter>();
        // A first ray and a first cut, through two pieces, pay for compiling the queries, the pass and the cut.
        Assert.True(Chairside.Platform.Physics.Physics.Raycast(new Vector3(4f, 0, 0), Vector3.UnitX, out _));
        // Halfway between the two spare pieces at 5 and 5.04, so a radius of 0.05 meets both in
        // one step.
        tip.Transform.Position = new Vector3(5.02f, 0, 0);
        game.Host.StepFrames(3);
        tip.Transform.Position = new Vector3(-5f, 0, 0);
        game.Host.StepFrames(3);
        Assert.Equal(2, cutter.Cut);

        // Resized and stepped before the measurement starts, so the cost of the new radius is not
        // counted. At x = -5 the larger sphere ends at -4 and touches no piece.
        tip.GetRequiredComponent<SphereCollider>().Radius = 1f;
        game.Host.StepFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var crossed = Chairside.Platform.Physics.Physics.Raycast(new Vector3(-1f, 0, 0), Vector3.UnitX, out var hit);
        // The farthest piece centre is about 0.29 away, well inside the radius of 1, so all 300
        // pieces are met in the same step. With the first two that makes 302 cuts.
        tip.Transform.Position = new Vector3(0.2f, 0.2f, 0.04f);
        game.Host.StepFrames(3);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(crossed && hit.Collider.Name == "piece0", "the ray along the first row meets its first piece");
        Assert.Equal(302, cutter.Cut);
        Assert.Equal(0, allocated);
    }
}
