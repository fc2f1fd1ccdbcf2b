namespace Chairside.Platform.Audio.Sequencing;

/// <summary>
/// Music written as notes: a tempo, bars of a number of beats, and tracks of notes played by synthesised
/// instruments, rendered to a stereo clip.
/// </summary>
/// <remarks>
/// <see cref="RenderLoop"/> makes a clip exactly <see cref="Bars"/> long whose end runs into its start without a
/// seam: notes and echoes still ringing at the end are heard over the opening, as they would be on the second time
/// round. <see cref="RenderOnce"/> plays the notes once and lets the last ones ring out. Either renders its samples
/// only when the clip is first read. The mix is scaled so that its loudest sample is <see cref="Peak"/>.
/// </remarks>
public sealed class NoteSequence
{
    readonly List<SequencerTrack> tracks = [];

    public NoteSequence(float tempo, int beatsPerBar, int bars)
    {
        if (!(tempo > 0f)) throw new ArgumentOutOfRangeException(nameof(tempo), $"A tempo of {tempo} beats a minute cannot be played.");
        if (beatsPerBar < 1 || bars < 1) throw new ArgumentOutOfRangeException(nameof(bars), $"{bars} bars of {beatsPerBar} beats: both must be at least 1.");
        Tempo = tempo;
        BeatsPerBar = beatsPerBar;
        Bars = bars;
    }

    /// <summary>Beats per minute.</summary>
    public float Tempo { get; }
    public int BeatsPerBar { get; }
    public int Bars { get; }
    public float SecondsPerBeat => 60f / Tempo;
    public float Seconds => Bars * BeatsPerBar * SecondsPerBeat;
    public IReadOnlyList<SequencerTrack> Tracks => tracks;
    public Echo? Echo { get; set; }

    /// <summary>The loudest sample of the rendered mix, 0..1.</summary>
    public float Peak { get; set => field = Math.Clamp(value, 0f, 1f); } = 0.5f;

    public SequencerTrack AddTrack(Instrument instrument, float gain = 1f, float pan = 0f, float echoSend = 0f)
    {
        var track = new SequencerTrack(instrument, gain, pan, echoSend);
        tracks.Add(track);
        return track;
    }

    /// <summary>The first beat of bar <paramref name="bar"/>, counting from 0.</summary>
    public float BarStart(int bar) => bar * BeatsPerBar;

    /// <summary>Samples per channel of one time through the bars: exact to the sample, not rounded bar by bar.</summary>
    public int LoopFrames(int sampleRate) => (int)Math.Round((double)Bars * BeatsPerBar * 60.0 * sampleRate / Tempo);

    public AudioClip RenderLoop(string name, int sampleRate) =>
        new(name, sampleRate, 2, LoopFrames(sampleRate), () => new SequenceMixdown(this, sampleRate, LoopFrames(sampleRate), loop: true).Render());

    public AudioClip RenderOnce(string name, int sampleRate)
    {
        var frames = (int)MathF.Ceiling(RingingSeconds() * sampleRate);
        return new(name, sampleRate, 2, frames, () => new SequenceMixdown(this, sampleRate, frames, loop: false).Render());
    }

    /// <summary>Until the last note and its echoes have died away.</summary>
    float RingingSeconds()
    {
        var end = 0f;
        foreach (var track in tracks)
            foreach (var note in track.Notes)
                end = MathF.Max(end, (note.Beat * SecondsPerBeat) + track.Instrument.Envelope.Length(note.Beats * SecondsPerBeat));
        if (Echo is { } echo && tracks.Exists(t => t.EchoSend > 0f)) end += echo.Tail;
        return MathF.Max(end, 1f / 1000f);
    }
}
