/*
 * Pins the text form in which reward dates are stored, and what reading it back gives for text
 * that holds no date.
 */
using Chairside.Game.Economy.Rewards;

namespace Chairside.Game.Tests.Economy;

public sealed class StoredDateTests
{
    [Fact]
    public void A_date_is_stored_as_the_local_date_times_binary_form_in_decimal()
    {
        var instant = new DateTimeOffset(2026, 12, 24, 13, 5, 0, TimeSpan.Zero);

        var stored = StoredDate.Encode(instant);

        // Both sides use the machine's own zone, so the test holds wherever it runs.
        Assert.Equal(instant.UtcDateTime.ToLocalTime().ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), stored);
        Assert.Equal(DateTime.FromBinary(long.Parse(stored, System.Globalization.CultureInfo.InvariantCulture)).Ticks, StoredDate.LocalTicks(stored, TimeZoneInfo.Local));
    }

    /// <summary>
    /// Null means no date; "1" is a readable value and gives tick 1.
    /// </summary>
    [Theory]
    [InlineData("1", 1L)]
    [InlineData("oops", null)]
    [InlineData("", null)]
    [InlineData("-4611686018427387904", null)]
    public void The_absent_date_is_the_first_tick_and_anything_else_that_is_no_date_reads_as_none(string stored, long? ticks) =>
        Assert.Equal(ticks, StoredDate.LocalTicks(stored, TimeZoneInfo.Utc));
}
