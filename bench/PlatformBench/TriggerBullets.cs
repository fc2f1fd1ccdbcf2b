/*
 * Holds a set of bullets for a benchmark to step: Build makes them inside a scene and records each
 * transform with its velocity, and Move then shifts them once per call.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace PlatformBench;

/// <summary>A firefight's worth of live bullets: small kinematic trigger spheres flying straight through a room, wrapping round its walls.</summary>
sealed class TriggerBullets(int count)
{
    const float Room = 20f;
    /// <summary>
    /// Distance per Move call, not per second: no elapsed time enters the sum.
    /// </summary>
    const float Speed = 0.4f;

    readonly List<(Transform Transform, Vector3 Velocity)> bullets = [];

    public void Build()
    {
        // A fixed seed gives the same bullets on every run, so timings compare.
        var random = new Random(11);
        for (var i = 0; i < count; i++)
        {
            var bullet = new SceneObject($"bullet {i}");
            bullet.Transform.Position = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * Room;
            bullet.AddComponent<SphereCollider>(c => { c.Radius = 0.05f; c.IsTrigger = true; });
            bullet.AddComponent<RigidBody>(b => b.IsKinematic = true);
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            bullets.Add((bullet.Transform, direction * Speed));
        }
    }

    public void Move()
    {
        foreach (var (transform, velocity) in bullets)
        {
            var next = transform.Position + velocity;
            transform.Position = new Vector3(Wrap(next.X), Wrap(next.Y), Wrap(next.Z));
        }
    }

    /// <summary>
    /// Corrects by one room length, which is enough as a step is at most 0.4: 19.9 + 0.4 = 20.3
    /// becomes 0.3.
    /// </summary>
    static float Wrap(float value) => value < 0 ? value + Room : value > Room ? value - Room : value;
}
