using System.Globalization;

namespace Chairside.Platform.UI;

/// <summary>
/// Texts of whole numbers with a fixed suffix ("60 fps", "12 m"), each made the first time it is asked for, so a
/// readout that is set every frame costs no allocation once its numbers have been seen.
/// </summary>
/// <remarks>Numbers outside <c>smallest</c> to <c>largest</c> are written afresh each time rather than kept.</remarks>
public sealed class NumberTexts
{
    readonly string suffix;
    readonly int smallest;
    readonly string?[] made;

    /// <param name="makeAllNow">Makes every text at once, so that not even a number's first showing allocates.</param>
    /// <param name="smallest">The lowest number kept; below 0 for a readout that can go negative (a meter).</param>
    public NumberTexts(string suffix, int largest = 4095, bool makeAllNow = false, int smallest = 0)
    {
        this.suffix = suffix;
        this.smallest = smallest;
        made = new string?[largest - smallest + 1];
        if (makeAllNow)
            for (var i = 0; i < made.Length; i++) made[i] = Write(smallest + i);
    }

    public string For(int value)
    {
        var at = (long)value - smallest;
        return at >= 0 && at < made.Length ? made[at] ??= Write(value) : Write(value);
    }

    string Write(int value) => string.Create(CultureInfo.InvariantCulture, $"{value}{suffix}");
}
