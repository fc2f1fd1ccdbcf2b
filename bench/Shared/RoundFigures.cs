using System.Globalization;

namespace Chairside.Bench;

/// <summary>The figure of the cold first round, and the smallest, median and largest of the warm rounds.</summary>
readonly record struct RoundFigures(double Cold, double Min, double Median, double Max, int Rounds)
{
    public static RoundFigures Of(double cold, IReadOnlyList<double> warm)
    {
        var sorted = warm.Order().ToArray();
        var middle = sorted.Length / 2;
        var median = sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
        return new RoundFigures(cold, sorted[0], median, sorted[^1], sorted.Length);
    }

    /// <summary>Prints <c>name=median</c>, then the spread and the cold round as <c>name_min</c>, <c>name_max</c> and <c>name_cold</c>.</summary>
    public void WriteTo(TextWriter output, string name, string format = "0.000")
    {
        output.WriteLine($"{name}={Median.ToString(format, CultureInfo.InvariantCulture)}");
        output.WriteLine($"{name}_min={Min.ToString(format, CultureInfo.InvariantCulture)}");
        output.WriteLine($"{name}_max={Max.ToString(format, CultureInfo.InvariantCulture)}");
        output.WriteLine($"{name}_cold={Cold.ToString(format, CultureInfo.InvariantCulture)}");
    }
}
