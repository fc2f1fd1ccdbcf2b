using System.Diagnostics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace PlatformBench;

/// <summary>
/// One headless frame of a scene of 5,000 objects with three components each, a third of which update every
/// frame, with routines, delayed calls and fixed steps running: the median frame time, and what a steady frame allocates.
/// </summary>
sealed class FrameLoopBenchmark : IBenchmark
{
    const int Objects = 5_000;
    const int WarmUpFrames = 300;
    const int TimedFrames = 2_000;
    const int AllocationFrames = 1_000;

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
        using var host = new HeadlessHost();
        host.Register("Crowd", 0, BuildCrowd).Start("Crowd");
        host.StepFrames(WarmUpFrames);

        var frameMs = new double[TimedFrames];
        for (var i = 0; i < TimedFrames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            host.StepFrame();
            frameMs[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        Array.Sort(frameMs);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(AllocationFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        output.WriteLine($"frame_5000_objects_ms={frameMs[TimedFrames / 2]:F4}");
        output.WriteLine($"frame_5000_objects_p95_ms={frameMs[TimedFrames * 95 / 100]:F4}");
        output.WriteLine($"alloc_bytes_per_frame={(double)allocated / AllocationFrames:F1}");
    }

    static void BuildCrowd()
    {
        Transform? previous = null;
        for (var i = 0; i < Objects; i++)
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
