using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.Effects;

/// <summary>
/// Cut tufts that fall: <see cref="Drop"/> hands a cut piece's look and pose to a pooled copy that falls with
/// gravity, tumbles and shrinks away, while the rules hide the piece itself. The pool is made once; the oldest
/// falling tuft is reused when every one is in the air.
/// </summary>
public sealed class FallingTufts : Component
{
    // Hair drifts: light, slow to fall, and in the air long enough to be seen past the tool.
    const float Gravity = 9.81f * 0.35f;
    const float Lifetime = 1.4f;
    // A single tuft a centimetre or two across is a speck at the working camera's distance; what falls reads as a
    // small clump of what was cut.
    const float Clump = 1.5f;

    readonly List<Falling> pool = [];
    int next;

    /// <summary>How many tufts can fall at once; set before the first frame.</summary>
    public int Capacity { get; set; } = 48;

    public int InAir => pool.Count(f => f.Age < Lifetime);

    sealed class Falling(MeshRenderer renderer)
    {
        public MeshRenderer Renderer { get; } = renderer;
        public Vector3 Velocity;
        public Vector3 Spin;
        public Vector3 Scale;
        public float Age = Lifetime;
    }

    protected override void Wake()
    {
        for (var i = 0; i < Capacity; i++)
        {
            var copy = new SceneObject($"Falling tuft {i}");
            copy.Transform.SetParent(Transform, keepWorld: false);
            var renderer = copy.AddComponent<MeshRenderer>();
            copy.SetActive(false);
            pool.Add(new Falling(renderer));
        }
    }

    /// <summary>
    /// Starts a copy of <paramref name="piece"/> falling from where it is, thrown off along <paramref name="away"/>
    /// (the skin's outward normal under the tool): dropped straight down, a tuft cut from the chin falls into the
    /// chest and is never seen. Pieces without a renderer are ignored.
    /// </summary>
    public void Drop(SceneObject piece, Vector3 away)
    {
        if (pool.Count == 0 || piece.GetComponent<MeshRenderer>() is not { } source) return;
        var falling = pool[next];
        next = (next + 1) % pool.Count;
        var renderer = falling.Renderer;
        renderer.Mesh = source.Mesh;
        renderer.Material = source.Material;
        renderer.Tint = source.Tint;
        var t = renderer.Transform;
        t.Position = piece.Transform.Position;
        t.Rotation = piece.Transform.Rotation;
        t.LocalScale = falling.Scale = piece.Transform.LossyScale * Clump;
        var throwOff = away == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(away) * GameRandom.Range(0.2f, 0.35f);
        // The scatter stays below the throw, so no tuft is sent back into the skin it came from.
        falling.Velocity = throwOff + new Vector3(GameRandom.Range(-0.1f, 0.1f), GameRandom.Range(0.08f, 0.24f), GameRandom.Range(-0.1f, 0.1f));
        falling.Spin = new Vector3(GameRandom.Range(-0.5f, 0.5f), GameRandom.Range(-0.5f, 0.5f), GameRandom.Range(-0.5f, 0.5f)) * 14f;
        falling.Age = 0f;
        renderer.SceneObject.SetActive(true);
    }

    protected override void FrameUpdate()
    {
        var dt = Time.DeltaTime;
        foreach (var falling in pool)
        {
            if (falling.Age >= Lifetime) continue;
            falling.Age += dt;
            var t = falling.Renderer.Transform;
            if (falling.Age >= Lifetime)
            {
                t.SceneObject.SetActive(false);
                continue;
            }
            falling.Velocity.Y -= Gravity * dt;
            t.Position += falling.Velocity * dt;
            t.Rotation = Quaternion.Normalize(t.Rotation * Quaternion.CreateFromYawPitchRoll(falling.Spin.Y * dt, falling.Spin.X * dt, falling.Spin.Z * dt));
            // Shrinking stands in for fading: the tufts draw opaque, in their group's batch.
            var left = 1f - GameMath.Clamp01((falling.Age - Lifetime * 0.5f) / (Lifetime * 0.5f));
            t.LocalScale = falling.Scale * left;
        }
    }
}
