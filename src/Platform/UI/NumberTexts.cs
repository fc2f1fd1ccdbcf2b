namespace Chairside.Platform.UI;

/// <summary>
/// Texts of whole numbers with a fixed suffix ("60 fps", "12 m"), each made the first time it is asked for, so a
/// readout that is set every frame costs no allocation once its numbers have been seen.
/// </summary>
/// <remarks>Numbers outside 0 to <c>largest</c> are written afresh each time rather than kept.</remarks>
public sealed class NumberTexts
{
    readonly string suffix;
    readonly string?[] made;

    /// <param name="makeAllNow">Makes every text at once, so that not even a number's first showing allocates.</param>
    public NumberTexts(string suffix, int largest = 4095, bool makeAllNow = false)
    {
        this.suffix = suffix;
        made = new string?[largest + 1];
        if (makeAllNow)
            for (var i = 0; i < made.Length; i++) made[i] = Write(i);
    }

    public string For(int value) =>
        value >= 0 && value < made.Length ? made[value] ??= Write(value) : Write(value);

    string Write(int value) => $"{value}{suffix}";
}
