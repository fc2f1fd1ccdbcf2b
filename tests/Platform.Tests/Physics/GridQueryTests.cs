/*
 * Compares the physics queries and trigger pairs with a slow walk over plain shapes, on random
 * scenes that keep changing. Build fills a scene from a seeded generator; the test then moves,
 * adds and removes objects over twelve frames, and after each one rebuilds the reference shapes
 * and runs a batch of random queries. The same generator feeds the scene and the queries, so a
 * seed repeats a whole run, and an extra draw anywhere changes all that follow it.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using PhysicsQueries = Chairside.Platform.Physics.Physics;

namespace Chairside.Platform.Tests.Physics;

/// <summary>
/// Random scenes of solids and triggers, static, under a turning parent, on kinematic bodies and on floating dynamic
/// bodies, some joining and leaving mid-run: ray casts, sphere casts, overlaps and the trigger pass must give what a
/// brute-force walk over every collider's plain geometry gives, whichever index (the simulation's tree or our grids)
/// holds each collider.
/// </summary>
public class GridQueryTests
{
    /// <summary>
    /// The reference is grown and shrunk by this much, so that a near graze, where rounding
    /// decides, can't fail a test.
    /// </summary>
    const float Tolerance = 2e-3f;

    sealed class Scene
    {
        public readonly List<Collider> Colliders = [];
        public readonly List<SceneObject> Kinematic = [];
        /// <summary>
        /// These objects are inactive at first, join at step 4, and a third of them leave again at
        /// step 8.
        /// </summary>
        public readonly List<SceneObject> Late = [];
        public SceneObject Parent = null!;
    }

    static Scene Build(Random random)
    {
        var scene = new Scene { Parent = new SceneObject("parent") };
        for (var i = 0; i < 260; i++)
        {
            var obj = new SceneObject($"c{i}") { Layer = random.Next(3) == 0 ? Layers.Hideable : Layers.Default };
            // Five of the 260 objects (0, 60, 120, 180 and 240) are 3 m across and the rest at
            // most 0.45 m, so that very different sizes share the same space.
            var large = i % 60 == 0;
            var size = large ? 3f : 0.05f + random.NextSingle() * 0.4f;
            // 0 stays static, 1 hangs under the turning parent, 2 gets a kinematic body and 3 a
            // dynamic one. Position is set after the parent, so it is a world position in the cube
            // from -2 to 2.
            var kind = random.Next(4);
            if (kind == 1) obj.Transform.SetParent(scene.Parent.Transform);
            obj.Transform.Position = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 4f - new Vector3(2f);
            obj.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 6, random.NextSingle() * 6, random.NextSingle() * 6);
            var trigger = random.Next(2) == 0;
            Collider collider = random.Next(2) == 0
                ? obj.AddComponent<SphereCollider>(c => { c.Radius = size / 2; c.IsTrigger = trigger; })
                : obj.AddComponent<BoxCollider>(c => { c.Size = new Vector3(size, size * (0.3f + random.NextSingle()), size); c.IsTrigger = trigger; });
            if (kind == 2)
            {
                obj.AddComponent<RigidBody>(b => b.IsKinematic = true);
                scene.Kinematic.Add(obj);
            }
            // Solids may start inside each other and get pushed apart; the strong drag damps that
            // motion so that the bodies stay near the scene.
            if (kind == 3) obj.AddComponent<RigidBody>(b => { b.UseGravity = false; b.Drag = 50f; });
            scene.Colliders.Add(collider);
            // The last colliders join mid-run, enough of them to make the grids size themselves again.
            if (i >= 130) scene.Late.Add(obj);
        }
        // Switched off only after all their components are in place, so that SetActive(true) later
        // brings them in complete.
        foreach (var obj in scene.Late) obj.SetActive(false);
        return scene;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Queries_and_the_trigger_pass_agree_with_a_brute_force_walk_over_every_collider(int seed)
    {
        var random = new Random(seed);
        Scene scene = null!;
        using var game = new PhysicsFixture(() => scene = Build(random));
        var world = game.Host.Runtime.GetSystem<PhysicsWorld>();

        for (var step = 0; step < 12; step++)
        {
            foreach (var obj in scene.Kinematic) obj.Transform.Position += new Vector3(0.05f, 0, -0.03f);
            scene.Parent.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(step * 0.1f, step * 0.05f, 0);
            if (step == 4) foreach (var obj in scene.Late) obj.SetActive(true);
            // Indices 0, 3, 6 and so on, 44 of the 130 late objects, so the structures must cope
            // with gaps and not just with growth.
            if (step == 8) foreach (var obj in scene.Late.Where((_, i) => i % 3 == 0)) obj.SetActive(false);
            game.Host.StepFrame();

            // Built after the frame, because the step moves dynamic bodies, and only from active
            // colliders, since the others must not be found.
            var live = scene.Colliders.Where(c => c.IsActiveAndEnabled).Select(c => new ReferenceShape(c)).ToList();
            Assert.Equal(ExpectedTriggerPairs(live), world.Triggers.PairCount);
            for (var query = 0; query < 25; query++) CheckQueries(random, live);
        }
    }

    /// <summary>
    /// A pair counts when at least one side is a trigger, at least one has a body, and the two
    /// don't belong to the same body. Starting j after i counts a pair once. The overlap is decided
    /// by TriggerPass.Touch, so this checks which pairs are found, without a tolerance.
    /// </summary>
    static int ExpectedTriggerPairs(List<ReferenceShape> live)
    {
        var count = 0;
        for (var i = 0; i < live.Count; i++)
            for (var j = i + 1; j < live.Count; j++)
            {
                Collider a = live[i].Collider, b = live[j].Collider;
                var moving = a.AttachedRigidBody is not null || b.AttachedRigidBody is not null;
                var oneBody = a.AttachedRigidBody is not null && a.AttachedRigidBody == b.AttachedRigidBody;
                if ((a.IsTrigger || b.IsTrigger) && moving && !oneBody && TriggerPass.Touch(a, b)) count++;
            }
        return count;
    }

    static void CheckQueries(Random random, List<ReferenceShape> live)
    {
        // Rays start outside the scene and aim through it, so that no ray begins inside a volume.
        var origin = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)) * 9f;
        var aim = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 3f - new Vector3(1.5f);
        var direction = Vector3.Normalize(aim - origin);
        // The aim point lies roughly 6.4 to 11.6 m from the origin, so lengths of 6 to 14 m make
        // some rays end inside the scene and test the distance limit too.
        var maxDistance = 6f + random.NextSingle() * 8f;
        var mask = random.Next(2) == 0 ? ~0 : Layers.AllBut(Layers.Hideable);
        var triggers = random.Next(2) == 0 ? TriggerQuery.Include : TriggerQuery.Ignore;
        // The layer and trigger filters are applied here by hand, so the engine's own filtering is
        // checked along with its geometry.
        var candidates = live.Where(s => (mask & (1 << s.Collider.Layer)) != 0 && (triggers == TriggerQuery.Include || !s.Collider.IsTrigger)).ToList();

        var all = PhysicsQueries.RaycastAll(origin, direction, maxDistance, mask, triggers);
        AssertBracketed(candidates, (s, grow) => s.Ray(origin, direction, maxDistance, grow), all.Select(h => h.Collider));
        var found = PhysicsQueries.Raycast(origin, direction, out var hit, maxDistance, mask, triggers);
        AssertNearest(candidates, (s, grow) => s.Ray(origin, direction, maxDistance, grow), found, hit.Distance);

        var radius = 0.05f + random.NextSingle() * 0.3f;
        var sweptFound = PhysicsQueries.SphereCast(origin, radius, direction, out var sweepHit, maxDistance, mask, triggers);
        // The tolerance goes into the radius, since sweeping a slightly larger sphere has the same
        // effect as growing the shapes.
        AssertNearest(candidates, (s, grow) => s.Sweep(origin, radius + grow, direction, maxDistance), sweptFound, sweepHit.Distance);

        var center = aim;
        // An overlap has no distance along a ray, so 0 merely stands for a touch and null for
        // none.
        AssertBracketed(candidates, (s, grow) => s.DistanceTo(center) <= radius + grow ? 0f : null,
            PhysicsQueries.OverlapSphere(center, radius, mask, triggers));
    }

    /// <summary>The engine reports every volume that the reference touches when shrunk, and none it misses when grown.</summary>
    static void AssertBracketed(List<ReferenceShape> candidates, Func<ReferenceShape, float, float?> touch, IEnumerable<Collider> reported)
    {
        // Names can stand for the colliders because Build gives each object its own number. With
        // radius 0.3, a shape 0.301 away touches at 0.302 but not at 0.298, so neither check below
        // applies and both answers pass.
        var names = reported.Select(c => c.Name).ToHashSet();
        foreach (var shape in candidates)
        {
            var name = shape.Collider.Name;
            if (touch(shape, -Tolerance) is not null) Assert.True(names.Contains(name), $"{name} was missed");
            if (touch(shape, Tolerance) is null) Assert.False(names.Contains(name), $"{name} was reported");
        }
    }

    static void AssertNearest(List<ReferenceShape> candidates, Func<ReferenceShape, float, float?> touch, bool found, float distance)
    {
        // Grown shapes are met sooner and shrunk ones later, so these two bound the true first
        // hit. Min skips nulls and gives null when nothing is hit.
        var earliest = candidates.Select(s => touch(s, Tolerance)).Where(d => d is not null).DefaultIfEmpty().Min();
        var latest = candidates.Select(s => touch(s, -Tolerance)).Where(d => d is not null).DefaultIfEmpty().Min();
        if (latest is not null) Assert.True(found, $"nothing found where the reference hits at {latest}");
        if (earliest is null) Assert.False(found, $"a hit at {distance} where the reference finds none");
        // Earliest can't be null here, as the check above has already ruled out a find in that
        // case. If only the grown shapes are hit, latest is null and there is no upper limit. A
        // head-on hit at 5 m must lie between about 4.996 and 5.004.
        if (found) Assert.InRange(distance, earliest!.Value - Tolerance, (latest ?? float.PositiveInfinity) + Tolerance);
    }
}
