namespace Chairside.Platform.Audio.Sequencing;

/// <summary>
/// How a note sounds: its partials, its envelope, how fast the upper partials die away, and an optional detuned
/// twin that widens and softens it.
/// </summary>
/// <param name="Damping">Per second and per unit of ratio: higher partials fade sooner, so a plucked note mellows as it rings.</param>
/// <param name="DetuneCents">The spread between the two copies of each note, panned apart; 0 plays one copy in the middle.</param>
public sealed record Instrument(string Name, IReadOnlyList<Partial> Partials, NoteEnvelope Envelope, float Damping = 0f, float DetuneCents = 0f)
{
    /// <summary>A warm, slowly swelling chord bed: mostly the fundamental, a little of the next three harmonics.</summary>
    public static Instrument SoftPad => new("soft pad", [new(1f, 1f), new(2f, 0.3f), new(3f, 0.12f), new(4f, 0.05f)],
        new NoteEnvelope(0.35f, 0.8f, 0.7f, 0.9f), Damping: 0.05f, DetuneCents: 9f);

    /// <summary>A plucked, music-box-like note that starts bright and mellows.</summary>
    public static Instrument Pluck => new("pluck", [new(1f, 1f), new(2f, 0.45f), new(3f, 0.2f), new(4f, 0.1f), new(5f, 0.05f)],
        new NoteEnvelope(0.004f, 0.9f, 0.12f, 0.3f), Damping: 1.2f, DetuneCents: 4f);

    /// <summary>A round bass: fundamental and a touch of the octave, short release so the low end stays clear.</summary>
    public static Instrument Bass => new("bass", [new(1f, 1f), new(2f, 0.3f), new(3f, 0.08f)],
        new NoteEnvelope(0.012f, 0.35f, 0.65f, 0.15f), Damping: 0.6f);

    /// <summary>A soft, breathy lead for melodies.</summary>
    public static Instrument SoftLead => new("soft lead", [new(1f, 1f), new(2f, 0.18f), new(3f, 0.06f)],
        new NoteEnvelope(0.04f, 0.4f, 0.75f, 0.35f), Damping: 0.1f, DetuneCents: 5f);

    /// <summary>A small bell: inharmonic partials that ring out and fade, for chimes and sparkles.</summary>
    public static Instrument Bell => new("bell", [new(1f, 1f), new(2.76f, 0.35f), new(5.4f, 0.15f), new(8.93f, 0.06f)],
        new NoteEnvelope(0.002f, 1.1f, 0f, 0.25f), Damping: 0.9f);
}
