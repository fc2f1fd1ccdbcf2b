/*
 * Loads the reward tuning from two JSON lists and refuses it with a ContentException when the
 * wheel has fewer than two segments or a needed countdown is missing. Load finds both files under
 * the application's base directory, whatever the working directory, and hands them to Read, which
 * converts and checks them. A caller that already holds the sources can use Read directly.
 */
using Chairside.Game.Content;

namespace Chairside.Game.Economy.Rewards;

/// <summary>The authored countdowns and wheel segments (content/countdowns.json, content/wheel.json).</summary>
public sealed record RewardContent(Countdown Daily, Countdown Spin, IReadOnlyList<WheelSegment> Segments)
{
    public const string CountdownsFile = "countdowns.json";
    public const string WheelFile = "wheel.json";

    static string ContentPath(string file) => Path.Combine(AppContext.BaseDirectory, "content", file);

    public static RewardContent Load() => Read(ContentSource.Read(ContentPath(CountdownsFile)), ContentSource.Read(ContentPath(WheelFile)));

    public static RewardContent Read(ContentSource countdowns, ContentSource wheel)
    {
        var timers = ContentReader.ReadList<CountdownEntry, Countdown>(countdowns, "countdown", "countdowns", ContentJson.Default.ListCountdownEntry);
        var segments = ContentReader.ReadList<WheelSegmentEntry, WheelSegment>(wheel, "segment", "segments", ContentJson.Default.ListWheelSegmentEntry);
        if (segments.Count < 2) throw new ContentException($"{wheel.FileName}: a wheel needs at least two segments.");
        return new RewardContent(Named(timers, "dailyReward", countdowns), Named(timers, "spin", countdowns), segments);
    }

    /// <summary>
    /// Takes the first exact, case-sensitive match: a countdown named "Spin" does not answer for
    /// "spin", and loading stops.
    /// </summary>
    static Countdown Named(IReadOnlyList<Countdown> timers, string name, ContentSource source) =>
        timers.FirstOrDefault(t => t.Name == name) ?? throw new ContentException($"{source.FileName}: has no countdown named '{name}'.");
}
