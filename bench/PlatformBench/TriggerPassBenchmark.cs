using System.Diagnostics;
using Chairside.Platform.Hosting;
using Chairside.Platform.Physics;

namespace PlatformBench;

/// <summary>
/// The whole fixed physics step (simulation, trigger pass and contacts) beside the trigger pass alone, for the
/// salon's heads of hair and tool tips, a turning head, and a room of live trigger bullets; and, for the first head,
/// the brute-force loop over packed arrays that the pass must beat.
/// </summary>
sealed class TriggerPassBenchmark : IBenchmark
{
    const int Bullets = 870;
    const int CheckedSteps = 500;

    public string Name => "triggers";

    public void Run(TextWriter output)
    {
        var rounds = new StepRounds();
        RunHead(output, rounds, "physics_step", new HeadOfHair(1500, 4, turning: false), withBaseline: true);
        RunHead(output, rounds, "physics_step_5000x16", new HeadOfHair(5000, 16, turning: false), withBaseline: true);
        RunHead(output, rounds, "physics_step_moving_head", new HeadOfHair(1500, 4, turning: true), withBaseline: false);

        var bullets = new TriggerBullets(Bullets);
        using var host = new HeadlessHost(frameTime: 0.02f);
        host.Register("Room", 0, bullets.Build).Start("Room");
        var world = host.Runtime.GetSystem<PhysicsWorld>();
        rounds.Measure(_ => bullets.Move(), () => TimeStep(world)).Print(output, $"trigger_movers_{Bullets}");
        rounds.Measure(_ => bullets.Move(), () => PassOf(world)).Print(output, $"trigger_movers_{Bullets}_pass");
    }

    static void RunHead(TextWriter output, StepRounds rounds, string name, HeadOfHair head, bool withBaseline)
    {
        using var host = new HeadlessHost(frameTime: 0.02f);
        host.Register("Head", 0, head.Build).Start("Head");
        var world = host.Runtime.GetSystem<PhysicsWorld>();
        output.WriteLine($"{name}_pieces={head.Pieces.Count}");
        output.WriteLine($"{name}_tips={head.Tips.Count}");
        rounds.Measure(head.Move, () => TimeStep(world)).Print(output, name);
        rounds.Measure(head.Move, () => PassOf(world)).Print(output, $"{name}_pass");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < CheckedSteps; step++)
        {
            head.Move(step);
            world.AfterFixedStep();
        }
        output.WriteLine($"{name}_alloc_bytes_per_step={(double)(GC.GetAllocatedBytesForCurrentThread() - before) / CheckedSteps:F1}");
        if (!withBaseline) return;

        // Detection alone (no enter, stay or exit raised) is what the brute-force loop does.
        rounds.Measure(step =>
        {
            head.Move(step);
            world.AfterFixedStep();
        }, () =>
        {
            var start = Stopwatch.GetTimestamp();
            world.Triggers.Detect();
            return Stopwatch.GetElapsedTime(start);
        }).Print(output, $"{name}_detect");

        var tips = head.Tips.Select(t => t.GetRequiredComponent<Collider>()).ToArray();
        var packed = new PackedTipsAndPieces(head.Pieces, tips.Length);
        rounds.Measure(step =>
        {
            head.Move(step);
            world.AfterFixedStep();
            packed.Load(tips);
        }, () =>
        {
            var start = Stopwatch.GetTimestamp();
            packed.CountTouching();
            return Stopwatch.GetElapsedTime(start);
        }).Print(output, $"{name}_bruteforce_packed");

        // Both must find the same pairs, or the comparison means nothing.
        long passPairs = 0, brutePairs = 0;
        for (var step = 0; step < CheckedSteps; step++)
        {
            head.Move(step);
            world.AfterFixedStep();
            packed.Load(tips);
            passPairs += world.Triggers.PairCount;
            brutePairs += packed.CountTouching();
        }
        output.WriteLine($"{name}_pairs_per_step={(double)passPairs / CheckedSteps:F1}");
        output.WriteLine($"{name}_bruteforce_pairs_per_step={(double)brutePairs / CheckedSteps:F1}");
    }

    /// <summary>One whole fixed step of the physics world, as the frame loop runs it.</summary>
    static TimeSpan TimeStep(PhysicsWorld world)
    {
        var start = Stopwatch.GetTimestamp();
        world.AfterFixedStep();
        return Stopwatch.GetElapsedTime(start);
    }

    static TimeSpan PassOf(PhysicsWorld world)
    {
        world.AfterFixedStep();
        return world.LastTriggerPass;
    }
}
