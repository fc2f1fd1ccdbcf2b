using System.Globalization;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// A countdown's reference date as the stored settings keep it: a signed 64-bit integer in decimal, the local
/// date-time's binary form. The low 62 bits hold the universal time in 100-nanosecond ticks since 1 January of
/// year 1; the top two bits 10 mark a local time, which is turned into local time again when read.
/// </summary>
public static class StoredDate
{
    /// <summary>What an absent key reads as: the first tick of year 1, so a countdown without a date is over at once.</summary>
    public const string Absent = "1";

    const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    const long KindMask = unchecked((long)0xC000_0000_0000_0000);
    const long LocalKind = unchecked((long)0x8000_0000_0000_0000);
    const long UtcKind = 0x4000_0000_0000_0000;

    public static string Encode(DateTimeOffset now) => (now.UtcTicks | LocalKind).ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored date as a tick count on the local clock of <paramref name="zone"/>; null when the text is not a date.</summary>
    public static long? LocalTicks(string text, TimeZoneInfo zone)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return null;
        var ticks = value & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks) return null;
        return (value & KindMask) switch
        {
            LocalKind => ticks + zone.GetUtcOffset(new DateTime(ticks, DateTimeKind.Utc)).Ticks,
            0 or UtcKind => ticks,
            _ => null,
        };
    }
}
