using System.Diagnostics;

namespace PlatformBench;

/// <summary>
/// Times one repeated step honestly: the cold first call on its own, then a warm-up of whole seconds (past the
/// runtime's tier-up), then rounds whose per-step means give the minimum, median and maximum.
/// </summary>
sealed class StepRounds(double warmUpSeconds = 3, int rounds = 15, int stepsPerRound = 200)
{
    public readonly record struct Figures(double FirstUs, double MinUs, double MedianUs, double MaxUs)
    {
        public void Print(TextWriter output, string name)
        {
            output.WriteLine($"{name}_us={MedianUs:F2}");
            output.WriteLine($"{name}_min_us={MinUs:F2}");
            output.WriteLine($"{name}_max_us={MaxUs:F2}");
            output.WriteLine($"{name}_first_us={FirstUs:F2}");
        }
    }

    /// <summary>
    /// Runs <paramref name="step"/> (which returns how long its measured part took) for the first call, the warm-up
    /// and the rounds; <paramref name="between"/> runs before every step, untimed.
    /// </summary>
    public Figures Measure(Action<int> between, Func<TimeSpan> step)
    {
        var index = 0;
        between(index++);
        var first = step().TotalMicroseconds;
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed.TotalSeconds < warmUpSeconds)
        {
            between(index++);
            step();
        }
        var means = new double[rounds];
        for (var round = 0; round < rounds; round++)
        {
            var total = 0.0;
            for (var i = 0; i < stepsPerRound; i++)
            {
                between(index++);
                total += step().TotalMicroseconds;
            }
            means[round] = total / stepsPerRound;
        }
        Array.Sort(means);
        return new Figures(first, means[0], means[rounds / 2], means[^1]);
    }
}
