/*
 * Compares the trigger pass's pair count with a plain double loop over the same colliders, frame
 * after frame. Three kinematic spheres circle through a unit cube filled with static triggers,
 * some of which are switched off or moved on the way. The loop runs after StepFrame, so both
 * counts describe the same positions.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class TriggerIndexTests
{
    /// <summary>
    /// Hundreds of small static triggers, a few large ones that stay out of the grid cells, some that leave and
    /// some that move mid-run; the indexed pass must find exactly the pairs that testing every mover against every static finds.
    /// </summary>
    [Fact]
    public void The_indexed_trigger_pass_finds_exactly_the_pairs_a_brute_force_loop_finds()
    {
        var statics = new List<Collider>();
        var movers = new List<SceneObject>();
        // The fixed seed gives the same layout on each run, so a failure can be repeated.
        var random = new Random(3);
        using var game = new PhysicsFixture(() =>
        {
            for (var i = 0; i < 400; i++)
            {
                // Pieces 0, 100, 200 and 300 become wide slabs; the rest are cubes with sides from
                // 0.02 to 0.07.
                var size = i % 100 == 0 ? new Vector3(2f, 0.1f, 2f) : new Vector3(0.02f + random.NextSingle() * 0.05f);
                var obj = PhysicsFixture.Box($"s{i}", new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()), size, trigger: true);
                obj.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 3, random.NextSingle() * 3, 0);
                statics.Add(obj.GetRequiredComponent<Collider>());
            }
            for (var i = 0; i < 3; i++)
            {
                var mover = PhysicsFixture.Sphere($"m{i}", Vector3.Zero, 0.05f + 0.1f * i);
                // The body is what makes a sphere a mover: colliders without one do not pair with
                // each other.
                mover.AddComponent<RigidBody>(b => b.IsKinematic = true);
                movers.Add(mover);
            }
        });
        var world = game.Host.Runtime.GetSystem<PhysicsWorld>();
        var total = 0;

        for (var step = 0; step < 60; step++)
        {
            for (var i = 0; i < movers.Count; i++)
                movers[i].Transform.Position = new Vector3(0.5f + 0.5f * MathF.Cos(step * 0.1f + i), 0.5f, 0.5f + 0.5f * MathF.Sin(step * 0.13f * (i + 1)));
            if (step == 30)
                foreach (var gone in statics.Where((_, i) => i % 7 == 0)) gone.SceneObject.SetActive(false);
            if (step == 40)
                foreach (var moved in statics.Where((_, i) => i % 5 == 1)) moved.Transform.Position += new Vector3(0.3f, 0, 0);
            game.Host.StepFrame();

            var expected = 0;
            foreach (var mover in movers.Select(m => m.GetRequiredComponent<Collider>()))
                foreach (var s in statics)
                    if (s.IsActiveAndEnabled && TriggerPass.Touch(mover, s)) expected++;
            Assert.Equal(expected, world.Triggers.PairCount);
            total += expected;
        }
        // Guards against an empty success, since the counts would also agree if the movers met
        // nothing at all.
        Assert.True(total > 100, $"the movers met only {total} pieces over the run");
    }
}
