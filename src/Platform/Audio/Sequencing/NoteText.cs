using System.Globalization;

namespace Chairside.Platform.Audio.Sequencing;

/// <summary>
/// Notes written as text, separated by spaces: "C5@0:1.5" is a C5 struck at beat 0 and held one and a half
/// beats. A short way to write a tune that reads like a score.
/// </summary>
public static class NoteText
{
    public static IEnumerable<SequencedNote> Parse(string notes, float velocity = 1f) =>
        notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(note => One(note, velocity));

    static SequencedNote One(string note, float velocity)
    {
        var at = note.IndexOf('@');
        var colon = note.IndexOf(':', Math.Max(at, 0));
        if (at < 1 || colon < 0
            || !float.TryParse(note.AsSpan(at + 1, colon - at - 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var beat)
            || !float.TryParse(note.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var beats))
            throw new FormatException($"'{note}' is not a note written as name@beat:beats, such as C5@0:1.5.");
        return new SequencedNote(beat, beats, Pitch.Of(note[..at]), velocity);
    }
}
