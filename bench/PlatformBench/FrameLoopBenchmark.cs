using Chairside.Bench;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace PlatformBench;

/// <summary>
/// One headless frame of a crowd of objects with three components each, a third of which update every frame, with
/// routines, delayed calls and fixed steps running: the frame time at 5,000 and at 50,000 objects (the cost should
/// grow linearly), and what a steady frame allocates.
/// </summary>
sealed class FrameLoopBenchmark : IBenchmark
{
    const int FramesPerRound = 200;

    public string Name => "frame";

    sealed class Spinner : Component
    {
        float angle;
        protected override void FrameUpdate() => angle += 90f * Chairside.Platform.Timing.Time.DeltaTime;
    }

    sealed class Follower : Component
    {
        public Transform? Target;
        protected override void LateFrameUpdate()
        {
            if (Target is not null) Transform.LocalPosition = Target.LocalPosition;
        }
    }

    sealed class Marker : Component
    {
        public int Value;
    }

    /// <summary>Keeps a routine and a repeating delayed call going, so the frame loop's schedulers are in the measure.</summary>
    sealed class Pulse : Component
    {
        public int Beats;
        protected override void Start()
        {
            StartRoutine(Beat());
            InvokeRepeating(nameof(Tick), 0.05f, 0.05f);
        }
        protected override void FixedStep() => Beats++;
        void Tick() => Beats++;
        System.Collections.IEnumerator Beat()
        {
            while (true)
            {
                Beats++;
                yield return null;
            }
        }
    }

    public void Run(TextWriter output)
    {
        foreach (var objects in new[] { 5_000, 50_000 })
        {
            using var host = new HeadlessHost();
            host.Register("Crowd", 0, () => BuildCrowd(objects)).Start("Crowd");
            SteadyState.Measure(() => SteadyState.MillisecondsPerCall(host.StepFrame, FramesPerRound))
                .WriteTo(output, $"frame_{objects}_objects_ms", "0.0000");
            if (objects == 5_000)
                output.WriteLine($"alloc_bytes_per_frame={SteadyState.BytesPerCall(host.StepFrame, 1_000):F1}");
        }
    }

    static void BuildCrowd(int objects)
    {
        Transform? previous = null;
        for (var i = 0; i < objects; i++)
        {
            var obj = new SceneObject($"Piece {i}");
            obj.AddComponent<Marker>(m => m.Value = i);
            if (i % 3 == 0) obj.AddComponent<Spinner>();
            else if (i % 50 == 1) obj.AddComponent<Pulse>();
            else obj.AddComponent<Marker>();
            var target = previous;
            obj.AddComponent<Follower>(f => f.Target = i % 5 == 0 ? target : null);
            previous = obj.Transform;
        }
    }
}
