using System.Collections.Immutable;
using Chairside.Platform.Audio.Sequencing;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// The salon's theme: sixteen bars in F major at an easy 96 beats a minute, 40 seconds that loop. A pad holds a
/// chord a bar, a bass walks the roots, a quiet pluck arpeggiates the chord and a soft lead sings over it. The
/// last bar sits on C, so the loop falls back home to F every time round.
/// </summary>
public static class GameMusic
{
    const float Tempo = 96f;
    const int BeatsPerBar = 4;

    /// <summary>Bar by bar: the chord as the pad voices it, and its root in the bass.</summary>
    static readonly ImmutableArray<(string Pad, string Bass)> Chords =
    [
        ("F3 A3 C4 E4", "F2"),  // Fmaj7
        ("F3 A3 C4 D4", "D2"),  // Dm7
        ("F3 A3 Bb3 D4", "Bb1"), // Bbmaj7
        ("E3 G3 C4 D4", "C2"),  // C add 9
        ("F3 A3 C4 E4", "F2"),  // Fmaj7
        ("E3 G3 A3 C4", "A1"),  // Am7
        ("F3 A3 Bb3 D4", "Bb1"), // Bbmaj7
        ("F3 G3 C4", "C2"),     // Csus4
        ("F3 A3 C4 D4", "D2"),  // Dm7
        ("F3 A3 Bb3 D4", "Bb1"), // Bbmaj7
        ("F3 A3 C4 E4", "F2"),  // Fmaj7
        ("E3 G3 C4", "C2"),     // C
        ("F3 G3 Bb3 D4", "G1"), // Gm7
        ("E3 G3 A3 C4", "A1"),  // Am7
        ("F3 A3 Bb3 D4", "Bb1"), // Bbmaj7
        ("E3 G3 Bb3 C4", "C2"), // C7, back to the top
    ];

    /// <summary>The tune, a bar a line: each note as "name@beat:beats".</summary>
    static readonly ImmutableArray<string> Melody =
    [
        "C5@0:1.5 A4@1.5:0.5 C5@2:1 D5@3:1",
        "F5@0:2 E5@2:0.5 D5@2.5:0.5 C5@3:1",
        "D5@0:1.5 C5@1.5:0.5 A4@2:2",
        "G4@0:1.5 E4@1.5:0.5 G4@2:2",
        "A4@0:1 C5@1:1 F5@2:1.5 E5@3.5:0.5",
        "E5@0:2 D5@2:0.5 C5@2.5:0.5 E5@3:1",
        "D5@0:1.5 F5@1.5:0.5 D5@2:1 C5@3:1",
        "C5@0:3",
        "F5@0.5:1.5 E5@2:1 D5@3:1",
        "D5@0:2 C5@2:1 Bb4@3:1",
        "A4@0:1.5 C5@1.5:0.5 A4@2:1 G4@3:1",
        "G4@0:2 E4@2:1 G4@3:1",
        "Bb4@0:1.5 D5@1.5:0.5 F5@2:2",
        "E5@0:1.5 C5@1.5:0.5 A4@2:2",
        "D5@0:1 C5@1:1 Bb4@2:1 A4@3:1",
        "G4@0:2.5",
    ];

    /// <summary>Which chord note each eighth of a bar's arpeggio plays, from the bottom, an octave above the pad.</summary>
    static readonly ImmutableArray<int> ArpeggioOrder = [0, 1, 2, 3, 2, 1, 2, 3];

    public static NoteSequence Theme()
    {
        var theme = new NoteSequence(Tempo, BeatsPerBar, Chords.Length) { Peak = 0.5f, Echo = new Echo(0.75f * 60f / Tempo, 0.35f, 0.3f) };
        var pad = theme.AddTrack(Instrument.SoftPad, gain: 0.55f, echoSend: 0.2f);
        var bass = theme.AddTrack(Instrument.Bass, gain: 0.6f);
        var arpeggio = theme.AddTrack(Instrument.Pluck, gain: 0.2f, pan: 0.25f, echoSend: 0.6f);
        var lead = theme.AddTrack(Instrument.SoftLead, gain: 0.42f, pan: -0.1f, echoSend: 0.45f);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var start = theme.BarStart(bar);
            var chord = Pitch.All(Chords[bar].Pad);
            var root = Pitch.Of(Chords[bar].Bass);
            pad.Chord(start, BeatsPerBar, chord, velocity: 0.8f);
            bass.Note(start, 2f, root).Note(start + 2f, 1f, root + 7, 0.7f).Note(start + 3f, 1f, root, 0.8f);
            for (var eighth = 0; eighth < ArpeggioOrder.Length; eighth++)
                arpeggio.Note(start + eighth / 2f, 0.5f, chord[ArpeggioOrder[eighth] % chord.Length] + 12, eighth % 2 == 0 ? 0.9f : 0.6f);
            lead.Write(start, Melody[bar], velocity: 0.85f);
        }
        return theme;
    }
}
