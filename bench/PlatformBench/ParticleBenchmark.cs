/*
 * Times whole host frames with the particle systems playing, so the figures take in the rest of
 * the frame loop too. The scene callback fills the list during Start, which must therefore come
 * before the Play loop, and the fill-up frames must come before any measuring.
 */
using Chairside.Bench;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Particles;

namespace PlatformBench;

/// <summary>Ten systems of 1,000 live particles each: time per simulated frame and bytes allocated per frame.</summary>
sealed class ParticleBenchmark : IBenchmark
{
    const int Systems = 10;
    const int FramesPerRound = 200;

    public string Name => "particles";

    public void Run(TextWriter output)
    {
        using var host = new HeadlessHost();
        var systems = new List<ParticleSystem>();
        host.Register("Bench", 0, () =>
        {
            for (var i = 0; i < Systems; i++)
                systems.Add(new SceneObject($"fx {i}").AddComponent<ParticleSystem>(p =>
                {
                    // 2000 a second times a life of 0.5 s is 1000 alive, just the cap, so changing
                    // one of the three alters the load.
                    p.MaxParticles = 1000;
                    p.EmissionRate = 2000f;
                    p.StartLifetime = 0.5f;
                    p.GravityModifier = 1f;
                    p.SimulationSpace = ParticleSpace.World;
                }));
        });
        host.Start("Bench");
        foreach (var s in systems) s.Play();
        // Filled up before the rounds: a steady fountain, not one still growing.
        host.StepFrames(120);

        // Milliseconds times 1000 are the microseconds the printed name promises.
        SteadyState.Measure(() => SteadyState.MillisecondsPerCall(host.StepFrame, FramesPerRound) * 1000)
            .WriteTo(output, "particles_frame_us", "0.0");
        output.WriteLine($"particles_live={systems.Sum(s => s.ParticleCount)}");
        output.WriteLine($"particles_bytes_per_frame={SteadyState.BytesPerCall(host.StepFrame, FramesPerRound):F1}");
    }
}
