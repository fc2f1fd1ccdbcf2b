using System.Numerics;
using Chairside.Platform.Particles;
using Chairside.Platform.Rendering;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The live particles of every enabled particle system as soft camera-facing squares, far to near, blended over
/// the world and hidden by what stands in front of them. All of them go out in one batch of quads.
/// </summary>
sealed class ParticleLayer : IRenderLayer
{
    /// <summary>A round dot that fades to its edge, so a square billboard reads as a puff.</summary>
    static readonly Texture Dot = Texture.Create("particle dot", 32, 32, (x, y) =>
    {
        var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(16f)) / 16f;
        var alpha = MathF.Pow(Math.Clamp(1f - distance, 0f, 1f), 0.8f);
        return Chairside.Platform.Mathematics.Color.White.WithAlpha(alpha);
    });

    Particle[] particles = new Particle[2048];
    float[] sortKeys = new float[2048];

    public int Order => 50;

    public void Draw(RenderContext context)
    {
        if (context.Camera is not { } camera) return;
        var count = Gather(context.Runtime.GetSystem<ParticleRegistry>().Enabled);
        if (count == 0) return;
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        // Far first, so that nearer puffs blend over farther ones.
        for (var i = 0; i < count; i++) sortKeys[i] = -Vector3.Dot(particles[i].Position - eye, forward);
        Array.Sort(sortKeys, particles, 0, count);

        WorldView.Begin(camera, context.Aspect);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        // After Begin: starting a draw of another mode resets the batch's texture.
        Rlgl.SetTexture(context.Resources.Texture(Dot).Id);
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        for (var i = 0; i < count; i++) Quad(particles[i], right, up);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        WorldView.End();
    }

    int Gather(List<ParticleSystem> systems)
    {
        var total = 0;
        foreach (var system in systems) total += system.ParticleCount;
        if (particles.Length < total)
        {
            particles = new Particle[total * 2];
            sortKeys = new float[total * 2];
        }
        var count = 0;
        foreach (var system in systems) count += system.GetParticles(particles.AsSpan(count));
        return count;
    }

    static void Quad(in Particle particle, Vector3 right, Vector3 up)
    {
        // raylib flushes a full batch here and carries on with the same texture and mode.
        Rlgl.CheckRenderBatchLimit(4);
        var half = particle.Size * 0.5f;
        var across = right * half;
        var along = up * half;
        var c = Colors.ToRaylib(particle.Color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(particle.Position - across + along, 0, 0);
        Corner(particle.Position - across - along, 0, 1);
        Corner(particle.Position + across - along, 1, 1);
        Corner(particle.Position + across + along, 1, 0);
    }

    static void Corner(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    public void Dispose() { }
}
