using System.Diagnostics;
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Physics;
using Jitter2.LinearMath;

namespace PlatformBench;

/// <summary>
/// The salon's worst case for triggers: 1,500 hair-sized static trigger boxes over a head and 4 kinematic tool tips
/// sweeping through them. Times our trigger pass per fixed step against a plain loop over every tip-piece pair.
/// </summary>
sealed class TriggerPassBenchmark : IBenchmark
{
    const int Pieces = 1500;
    const int Tips = 4;
    const int WarmupSteps = 100;
    const int MeasuredSteps = 2000;
    const float HeadRadius = 0.1f;

    public string Name => "triggers";

    public void Run(TextWriter output)
    {
        var pieces = new List<Collider>();
        var tips = new List<SceneObject>();
        using var host = new HeadlessHost(frameTime: 0.02f);
        host.Register("Head", 0, () => Build(pieces, tips)).Start("Head");
        var world = host.Runtime.GetSystem<PhysicsWorld>();
        var tipColliders = tips.Select(t => t.GetRequiredComponent<Collider>()).ToArray();

        double passTicks = 0, bruteTicks = 0, stepTicks = 0;
        long passPairs = 0, brutePairs = 0;
        for (var step = 0; step < WarmupSteps + MeasuredSteps; step++)
        {
            MoveTips(tips, step);
            var stepStart = Stopwatch.GetTimestamp();
            host.StepFrame();
            var stepTime = Stopwatch.GetElapsedTime(stepStart);

            var bruteStart = Stopwatch.GetTimestamp();
            var found = BruteForce(tipColliders, pieces);
            var bruteTime = Stopwatch.GetElapsedTime(bruteStart);
            if (step < WarmupSteps) continue;
            stepTicks += stepTime.Ticks;
            passTicks += world.LastTriggerPass.Ticks;
            bruteTicks += bruteTime.Ticks;
            passPairs += world.Triggers.PairCount;
            brutePairs += found;
        }

        var perStep = 1.0 / (MeasuredSteps * TimeSpan.TicksPerMicrosecond);
        output.WriteLine($"trigger_pieces={Pieces}");
        output.WriteLine($"trigger_tips={Tips}");
        output.WriteLine($"trigger_pairs_per_step={(double)passPairs / MeasuredSteps:F1}");
        output.WriteLine($"trigger_bruteforce_pairs_per_step={(double)brutePairs / MeasuredSteps:F1}");
        output.WriteLine($"trigger_step_us={passTicks * perStep:F2}");
        output.WriteLine($"trigger_bruteforce_us={bruteTicks * perStep:F2}");
        output.WriteLine($"trigger_frame_us={stepTicks * perStep:F2}");
    }

    static void Build(List<Collider> pieces, List<SceneObject> tips)
    {
        var random = new Random(7);
        for (var i = 0; i < Pieces; i++)
        {
            // Upper half of a head-sized shell, the way hair covers a scalp.
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() * 2 - 1, random.NextSingle(), random.NextSingle() * 2 - 1));
            var piece = new SceneObject($"hair {i}");
            piece.Transform.Position = direction * (HeadRadius + random.NextSingle() * 0.01f);
            piece.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 3f, random.NextSingle() * 3f, 0);
            pieces.Add(piece.AddComponent<BoxCollider>(c => { c.Size = new Vector3(0.002f, 0.012f, 0.002f); c.IsTrigger = true; }));
        }
        for (var i = 0; i < Tips; i++)
        {
            var tip = new SceneObject($"tip {i}");
            tip.AddComponent<SphereCollider>(c => c.Radius = 0.008f);
            tip.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tips.Add(tip);
        }
    }

    /// <summary>Each tip circles the head on its own tilted path, a little above the scalp.</summary>
    static void MoveTips(List<SceneObject> tips, int step)
    {
        for (var i = 0; i < tips.Count; i++)
        {
            var angle = step * 0.03f + i * MathF.PI / 2;
            var tilt = 0.3f + 0.25f * i;
            var onCircle = new Vector3(MathF.Cos(angle), MathF.Abs(MathF.Sin(angle)) * MathF.Cos(tilt) + 0.2f, MathF.Sin(angle) * MathF.Sin(tilt));
            tips[i].Transform.Position = Vector3.Normalize(onCircle) * (HeadRadius + 0.005f);
        }
    }

    /// <summary>The same bounding-box and exact tests as the pass, over every tip-piece pair.</summary>
    static int BruteForce(Collider[] tips, List<Collider> pieces)
    {
        var found = 0;
        foreach (var tip in tips)
            foreach (var piece in pieces)
                if (!JBoundingBox.Disjoint(tip.WorldBounds, piece.WorldBounds) && TriggerPass.Touch(tip, piece)) found++;
        return found;
    }
}
