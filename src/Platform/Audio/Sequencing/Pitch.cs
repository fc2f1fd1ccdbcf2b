using System.Globalization;

namespace Chairside.Platform.Audio.Sequencing;

/// <summary>Note numbers as the sequencer counts them: 60 is middle C (C4), 69 the A of 440 Hz, one step a semitone.</summary>
public static class Pitch
{
    static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G above C

    public static float Frequency(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>The note number of a name such as "C4", "F#3" or "Bb2".</summary>
    public static int Of(string name)
    {
        if (name.Length < 2 || char.ToUpperInvariant(name[0]) is < 'A' or > 'G')
            throw new FormatException($"'{name}' is not a note name such as C4, F#3 or Bb2.");
        var semitone = Naturals[char.ToUpperInvariant(name[0]) - 'A'];
        var rest = name.AsSpan(1);
        if (rest[0] == '#') { semitone++; rest = rest[1..]; }
        else if (rest[0] == 'b') { semitone--; rest = rest[1..]; }
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"'{name}' has no octave number.");
        return 12 * (octave + 1) + semitone;
    }

    /// <summary>The note numbers of names separated by spaces: "F3 A3 C4 E4".</summary>
    public static int[] All(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Of)];
}
