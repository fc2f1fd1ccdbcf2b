/*
 * Checks ray casts, sphere overlaps and sphere casts against small scenes whose answers can be
 * worked out by hand. Most colliders are unit boxes on the Z axis, so a ray from the origin meets
 * a box at its centre distance minus 0.5. The static Physics calls take no world argument and
 * answer for the game the fixture is running, so each test keeps its fixture alive while it asks.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class QueryTests
{
    // Along +Z from the origin: a trigger at 2, a box on "Hideable" at 4, a default box at 6.
    static PhysicsFixture Corridor() => new(() =>
    {
        PhysicsFixture.Box("trigger", new Vector3(0, 0, 2), Vector3.One, trigger: true);
        PhysicsFixture.Box("hideable", new Vector3(0, 0, 4), Vector3.One, layer: Layers.Hideable);
        PhysicsFixture.Box("far", new Vector3(0, 0, 6), Vector3.One);
    });

    /// <summary>
    /// The mask ~0 lets every layer through. Row three clears the Hideable bit and ignores
    /// triggers, so the ray runs on to the far box at 6 - 0.5 = 5.5. In row four triggers are
    /// allowed, but the trigger is on the default layer and the mask drops it.
    /// </summary>
    [Theory]
    [InlineData(~0, TriggerQuery.Include, "trigger", 1.5f)]
    [InlineData(~0, TriggerQuery.Ignore, "hideable", 3.5f)]
    [InlineData(~(1 << Layers.Hideable), TriggerQuery.Ignore, "far", 5.5f)]
    [InlineData(1 << Layers.Hideable, TriggerQuery.Include, "hideable", 3.5f)]
    public void A_ray_cast_hits_the_nearest_collider_that_the_mask_and_trigger_choice_allow(int mask, TriggerQuery triggers, string expected, float distance)
    {
        using var game = Corridor();
        Assert.True(Chairside.Platform.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, mask, triggers));
        Assert.Equal(expected, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, distance), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    /// <summary>A trigger lives only in our grids and a solid in the simulation too: switching either way must move it across.</summary>
    [Fact]
    public void A_collider_that_changes_between_trigger_and_solid_or_loses_its_body_is_still_found_where_it_is()
    {
        SceneObject box = null!;
        using var game = new PhysicsFixture(() =>
        {
            box = PhysicsFixture.Box("box", new Vector3(0, 0, 2), Vector3.One, trigger: true);
            box.AddComponent<RigidBody>(b => b.IsKinematic = true);
        });
        var collider = box.GetRequiredComponent<Collider>();
        string Hit(TriggerQuery triggers) =>
            Chairside.Platform.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 10f, ~0, triggers) ? $"{hit.Collider.Name} {hit.Distance:F1}" : "none";

        Assert.Equal(["none", "box 1.5"], new[] { Hit(TriggerQuery.Ignore), Hit(TriggerQuery.Include) });
        // No frame is stepped between the switch and the next query, so the change must take
        // effect at once.
        collider.IsTrigger = false;
        Assert.Equal(["box 1.5", "box 1.5"], new[] { Hit(TriggerQuery.Ignore), Hit(TriggerQuery.Include) });
        collider.IsTrigger = true;
        // Three things change before one step: the kind of collider, its body and its position. A
        // stale entry would still answer 1.5 instead of 3 - 0.5 = 2.5.
        box.GetRequiredComponent<RigidBody>().Enabled = false;
        box.Transform.Position = new Vector3(0, 0, 3);
        game.Host.StepFrame();
        Assert.Equal(["none", "box 2.5"], new[] { Hit(TriggerQuery.Ignore), Hit(TriggerQuery.Include) });
    }

    [Fact]
    public void A_ray_cast_stops_at_its_maximum_distance_and_ray_cast_all_lists_every_hit_nearest_first()
    {
        using var game = Corridor();
        // The nearest face is at 1.5, just beyond the 1.4 limit.
        Assert.False(Chairside.Platform.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 1.4f));
        // The direction has length 3 here, so the call must also accept one that is not a unit
        // vector.
        var all = Chairside.Platform.Physics.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ * 3f, 100f);
        Assert.Equal(["trigger", "hideable", "far"], all.Select(h => h.Collider.Name));
        Assert.Equal(["hideable"], Chairside.Platform.Physics.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 5f, Layers.GetMask("Hideable")).Select(h => h.Collider.Name));
    }

    [Fact]
    public void Sphere_overlap_into_a_caller_buffer_counts_what_fits_and_allocates_nothing()
    {
        using var game = new PhysicsFixture(() =>
        {
            // Centres lie at x = 0, 0.3, 0.6, 0.9 and 1.2. A query at 0.6 reaches centres up to
            // 0.35 + 0.1 = 0.45 away, which takes s1 to s3 and leaves out s0 and s4 at 0.6.
            for (var i = 0; i < 5; i++) PhysicsFixture.Sphere($"s{i}", new Vector3(i * 0.3f, 0, 0), 0.1f);
            PhysicsFixture.Sphere("away", new Vector3(0, 5, 0), 0.1f);
        });
        var buffer = new Collider[8];
        var small = new Collider[2];
        // The first call pays for compiling the query; what is measured is every call after it.
        Chairside.Platform.Physics.Physics.OverlapSphereNonAlloc(new Vector3(0.6f, 0, 0), 0.35f, buffer);

        // The counter covers this thread alone, so the query and nothing else must sit between the
        // two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var count = Chairside.Platform.Physics.Physics.OverlapSphereNonAlloc(new Vector3(0.6f, 0, 0), 0.35f, buffer);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Names are sorted first because the order in the buffer is not part of what is checked.
        Assert.Equal(["s1", "s2", "s3"], buffer[..count].Select(c => c.Name).Order());
        // All six spheres are in reach, but the result is the number written, capped by the
        // buffer's length of 2.
        Assert.Equal(2, Chairside.Platform.Physics.Physics.OverlapSphereNonAlloc(Vector3.Zero, 10f, small));
        Assert.Equal(6, Chairside.Platform.Physics.Physics.OverlapSphere(Vector3.Zero, 10f).Length);
        Assert.False(Chairside.Platform.Physics.Physics.CheckSphere(new Vector3(0, 2.5f, 0), 0.5f));
    }

    [Fact]
    public void A_sphere_cast_reports_how_far_the_centre_travelled_before_touching()
    {
        using var game = new PhysicsFixture(() => PhysicsFixture.Box("wall", new Vector3(0, 0, 5), Vector3.One));
        Assert.True(Chairside.Platform.Physics.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var hit, 10f));
        Assert.Equal("wall", hit.Collider.Name);
        // The wall's face is at 4.5 and the sphere's radius is 0.5, so its centre stops at 4. The
        // cast from x = 2 sweeps 1.5 to 2.5 and clears the wall, which ends at 0.5.
        Assert.Equal(4f, hit.Distance, 2);
        Assert.Equal(-1f, hit.Normal.Z, 2);
        Assert.False(Chairside.Platform.Physics.Physics.SphereCast(new Vector3(2, 0, 0), 0.5f, Vector3.UnitZ, out _, 10f));
    }
}
