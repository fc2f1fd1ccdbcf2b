using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Particles;

public sealed partial class ParticleSystem
{
    const float Gravity = 9.81f;

    const int DefaultCapacity = 1000;

    /// <summary>
    /// Packed per-particle state: live particles occupy [0, Count); a dead one is replaced by the last. It knows its
    /// owner because copying a scene object copies the component's fields, and a copy must not share the arrays.
    /// </summary>
    sealed class Buffers(ParticleSystem owner, int capacity)
    {
        public readonly ParticleSystem Owner = owner;
        public Vector3[] Positions = new Vector3[capacity];
        public Vector3[] Velocities = new Vector3[capacity];
        public float[] Ages = new float[capacity];
        public float[] Lifetimes = new float[capacity];
        public int Count;
    }

    Buffers? buffers;
    int capacity = DefaultCapacity;

    Buffers State => buffers is not null && buffers.Owner == this ? buffers : buffers = new Buffers(this, capacity);

    /// <summary>Emits <paramref name="burst"/> particles at once, playing or not, up to <see cref="MaxParticles"/>.</summary>
    public void Emit(int burst)
    {
        var p = State;
        var world = SimulationSpace == ParticleSpace.World;
        var transform = Transform;
        for (var i = 0; i < burst && p.Count < capacity; i++)
        {
            var direction = RandomDirectionInCone();
            p.Positions[p.Count] = world ? transform.Position : Vector3.Zero;
            p.Velocities[p.Count] = (world ? transform.TransformDirection(direction) : direction) * StartSpeed;
            p.Ages[p.Count] = 0f;
            p.Lifetimes[p.Count] = StartLifetime;
            p.Count++;
        }
    }

    /// <summary>Copies the live particles, in world space, into <paramref name="destination"/>; returns how many.</summary>
    public int GetParticles(Span<Particle> destination)
    {
        var n = Math.Min(ParticleCount, destination.Length);
        for (var i = 0; i < n; i++) destination[i] = GetParticle(i);
        return n;
    }

    public Particle GetParticle(int index)
    {
        var p = State;
        if ((uint)index >= (uint)p.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{Name}' has {p.Count} live particles; there is no particle {index}.");
        var life = p.Lifetimes[index] <= 0f ? 1f : p.Ages[index] / p.Lifetimes[index];
        var position = SimulationSpace == ParticleSpace.World ? p.Positions[index] : Transform.TransformPoint(p.Positions[index]);
        var size = StartSize * (SizeOverLifetime?.Evaluate(life) ?? 1f);
        var color = EndColor is { } end ? Color.Lerp(StartColor, end, life) : StartColor;
        if (Material is { } material) color *= material.Color;
        return new Particle(position, size, color, p.Ages[index], p.Lifetimes[index]);
    }

    void Advance(float deltaTime)
    {
        var gravity = new Vector3(0f, -Gravity * GravityModifier, 0f);
        if (SimulationSpace == ParticleSpace.Local && GravityModifier != 0f) gravity = Transform.InverseTransformDirection(gravity);
        var push = gravity * deltaTime;
        var p = State;
        // The arrays in locals: read through the buffers object on every access, the loop ran three times slower
        // once the runtime's profile-guided recompilation had laid it out.
        var positions = p.Positions;
        var velocities = p.Velocities;
        var ages = p.Ages;
        var lifetimes = p.Lifetimes;
        var count = p.Count;
        for (var i = 0; i < count;)
        {
            var age = ages[i] + deltaTime;
            if (age >= lifetimes[i])
            {
                // The last one takes the dead one's place and is advanced there in turn.
                count--;
                positions[i] = positions[count];
                velocities[i] = velocities[count];
                ages[i] = ages[count];
                lifetimes[i] = lifetimes[count];
                continue;
            }
            ages[i] = age;
            var velocity = velocities[i] + push;
            velocities[i] = velocity;
            positions[i] += velocity * deltaTime;
            i++;
        }
        p.Count = count;
    }

    void Resize(int newCapacity)
    {
        var p = State;
        Array.Resize(ref p.Positions, newCapacity);
        Array.Resize(ref p.Velocities, newCapacity);
        Array.Resize(ref p.Ages, newCapacity);
        Array.Resize(ref p.Lifetimes, newCapacity);
        capacity = newCapacity;
        p.Count = Math.Min(p.Count, newCapacity);
    }

    // Uniform over the cone's cap: the cosine of the angle from forward is uniform between cos(cone) and 1.
    Vector3 RandomDirectionInCone()
    {
        var cosMax = MathF.Cos(Math.Clamp(ConeAngle, 0f, 180f) * GameMath.Deg2Rad);
        var cosTheta = GameRandom.Range(cosMax, 1f);
        var sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - cosTheta * cosTheta));
        var phi = GameRandom.Range(0f, MathF.Tau);
        return new Vector3(sinTheta * MathF.Cos(phi), sinTheta * MathF.Sin(phi), cosTheta);
    }
}
