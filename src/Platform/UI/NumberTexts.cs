namespace Chairside.Platform.UI;

/// <summary>
/// Texts of whole numbers with a fixed suffix ("60 fps", "12 m"), each made the first time it is asked for, so a
/// readout that is set every frame costs no allocation once its numbers have been seen.
/// </summary>
/// <remarks>Numbers outside 0 to <c>largest</c> are written afresh each time rather than kept.</remarks>
public sealed class NumberTexts(string suffix, int largest = 4095)
{
    readonly string?[] made = new string?[largest + 1];

    public string For(int value) =>
        value >= 0 && value < made.Length ? made[value] ??= Write(value) : Write(value);

    string Write(int value) => $"{value}{suffix}";
}
