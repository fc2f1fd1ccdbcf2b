namespace Chairside.Platform.Audio.Sequencing;

/// <summary>One instrument's part of a <see cref="NoteSequence"/>: its notes, its level, its place in the stereo field and its echo send.</summary>
public sealed class SequencerTrack(Instrument instrument, float gain = 1f, float pan = 0f, float echoSend = 0f)
{
    readonly List<SequencedNote> notes = [];

    public Instrument Instrument { get; } = instrument;
    public float Gain { get; } = gain;

    /// <summary>-1 left to 1 right.</summary>
    public float Pan { get; } = Math.Clamp(pan, -1f, 1f);

    /// <summary>How much of the track goes to the sequence's echo, 0..1.</summary>
    public float EchoSend { get; } = Math.Clamp(echoSend, 0f, 1f);

    public IReadOnlyList<SequencedNote> Notes => notes;

    public SequencerTrack Note(float beat, float beats, int pitch, float velocity = 1f)
    {
        if (beat < 0f || !(beats > 0f)) throw new ArgumentOutOfRangeException(nameof(beats), $"A note at beat {beat} held {beats} beats: it must start at 0 or later and last.");
        notes.Add(new SequencedNote(beat, beats, pitch, Math.Clamp(velocity, 0f, 1f)));
        return this;
    }

    /// <summary>Notes written as <see cref="NoteText"/>, their beats counted from <paramref name="fromBeat"/>.</summary>
    public SequencerTrack Write(float fromBeat, string notes, float velocity = 1f)
    {
        foreach (var note in NoteText.Parse(notes, velocity)) Note(fromBeat + note.Beat, note.Beats, note.Pitch, note.Velocity);
        return this;
    }

    /// <summary>Several notes struck together, each at <paramref name="velocity"/>.</summary>
    public SequencerTrack Chord(float beat, float beats, IEnumerable<int> pitches, float velocity = 1f)
    {
        foreach (var pitch in pitches) Note(beat, beats, pitch, velocity);
        return this;
    }
}
