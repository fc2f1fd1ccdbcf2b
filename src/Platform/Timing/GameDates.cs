using Chairside.Platform.Core;

namespace Chairside.Platform.Timing;

/// <summary>
/// The game's one calendar: every date the game stores or compares (reward countdowns, notification times) is read
/// here, never from the process clock, so that a test can set the day.
/// </summary>
/// <remarks>
/// Backed by <see cref="Runtime.Dates"/>, a <see cref="TimeProvider"/>: the system clock by default; tests put in a
/// provider they move by hand. Game time (<see cref="Time"/>) is a different clock: it stops with the pause and
/// counts frames, while dates keep running when the game is closed.
/// </remarks>
public static class GameDates
{
    public static TimeProvider Provider => Runtime.Current.Dates;

    /// <summary>Now, in the calendar's own time zone.</summary>
    public static DateTimeOffset LocalNow => Provider.GetLocalNow();

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    public static TimeZoneInfo LocalTimeZone => Provider.LocalTimeZone;
}
