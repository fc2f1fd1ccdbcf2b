using System.Diagnostics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Particles;

namespace PlatformBench;

/// <summary>Ten systems of 1,000 live particles each: time per simulated frame and bytes allocated per frame.</summary>
sealed class ParticleBenchmark : IBenchmark
{
    const int Systems = 10;
    const int Frames = 600;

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
                    p.MaxParticles = 1000;
                    p.EmissionRate = 2000f;
                    p.StartLifetime = 0.5f;
                    p.GravityModifier = 1f;
                    p.SimulationSpace = ParticleSpace.World;
                }));
        });
        host.Start("Bench");
        foreach (var s in systems) s.Play();
        host.StepFrames(120);

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.StepFrames(Frames);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        output.WriteLine($"particles.live={systems.Sum(s => s.ParticleCount)}");
        output.WriteLine($"particles.frame_us={watch.Elapsed.TotalMicroseconds / Frames:0.0}");
        output.WriteLine($"particles.bytes_per_frame={allocated / Frames}");
    }
}
