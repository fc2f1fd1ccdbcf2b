/*
 * Feeds RewardContent.Read a pair of JSON texts with a fault in one of them and checks how the
 * refusal begins. The two constants serve as the sound half of a pair.
 */
using Chairside.Game.Content;
using Chairside.Game.Economy.Rewards;

namespace Chairside.Game.Tests.Economy;

public sealed class RewardContentTests
{
    const string Countdowns = """
        [
          { "name": "dailyReward", "dateKey": "DailyRewardDate", "seconds": 86400, "cash": 100 },
          { "name": "spin", "dateKey": "SpinDate", "seconds": 3600, "cash": 100 }
        ]
        """;
    const string Wheel = """[{ "name": "50", "cash": 50 }, { "name": "100", "cash": 100 }]""";

    /// <summary>
    /// Lines count from one and entries from zero, so the second segment is reported as segment 1.
    /// The last row also lacks 'dailyReward', but the bad field is reported first.
    /// </summary>
    [Theory]
    [InlineData("""[{ "name": "dailyReward", "dateKey": "D", "seconds": 86400, "cash": 100 }]""", Wheel, "countdowns.json: has no countdown named 'spin'")]
    [InlineData(Countdowns, """[{ "name": "50", "cash": 50 }, { "name": "100" }]""", "wheel.json: line 1: segment 1 ('100'): field 'cash': is missing")]
    [InlineData(Countdowns, """[{ "name": "50", "cash": 50 }]""", "wheel.json: a wheel needs at least two segments")]
    [InlineData("""[{ "name": "spin", "dateKey": "S", "seconds": 0, "cash": 100 }]""", Wheel, "countdowns.json: line 1: countdown 0 ('spin'): field 'seconds'")]
    public void A_faulty_file_is_refused_naming_the_file_the_entry_and_the_field(string countdowns, string wheel, string message)
    {
        var error = Assert.Throws<ContentException>(() => RewardContent.Read(new ContentSource("countdowns.json", countdowns), new ContentSource("wheel.json", wheel)));

        // Only the start is compared, so a row may stop before the reason, as the last one does.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }
}
