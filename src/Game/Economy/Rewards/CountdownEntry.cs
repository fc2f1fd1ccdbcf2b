/*
 * Holds one JSON entry's raw fields until Read passes them through the check and builds a
 * Countdown.
 */
using Chairside.Game.Content;

namespace Chairside.Game.Economy.Rewards;

/// <summary>One countdown of content/countdowns.json, as written.</summary>
public sealed class CountdownEntry : IContentEntry<Countdown>
{
    public string? Name { get; init; }
    public string? DateKey { get; init; }
    /// <summary>
    /// Nullable, so a number absent from the JSON reaches the check as null, not 0.
    /// </summary>
    public int? Seconds { get; init; }
    public int? Cash { get; init; }

    public Countdown Read(EntryCheck check) => new(
        check.Text("name", Name),
        check.Text("dateKey", DateKey),
        check.WholeNumber("seconds", Seconds, 1, 366 * 24 * 3600),
        check.WholeNumber("cash", Cash, 0, 1_000_000));
}
