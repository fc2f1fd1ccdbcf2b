/*
 * Tests the hourly free spin and the paid spin that can be taken instead. The settings store holds
 * the cash and the date the countdown is worked out from, so a test prepares a situation by
 * writing to it before the fixture starts the game. Launching again on the same store and calendar
 * shows what survives a restart.
 */
using Chairside.Game.Economy.Rewards;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Economy;

public sealed class SpinCountdownTests
{
    readonly SettingsStore settings = new();
    readonly ManualCalendar calendar = new(new DateTimeOffset(2026, 12, 24, 9, 0, 0, TimeSpan.FromHours(2)));

    [Fact]
    public void Without_a_stored_date_the_free_spin_is_ready_at_once()
    {
        using var game = new RewardsFixture(settings, calendar);

        Assert.True(game.Screens.Spin.FreeSpin.SceneObject.ActiveSelf);
        Assert.False(game.Screens.Spin.Waiting.SceneObject.ActiveSelf);
        Assert.Equal("", game.Screens.Spin.Countdown.Text);
    }

    /// <summary>
    /// The price is met at exactly 100, unlike in the shop, where the cash must exceed the price.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void A_paid_spin_costs_100_and_counts_again_and_less_is_refused_by_hiding_the_button(int cash, bool spins)
    {
        settings.SetInt("Cash", cash);
        using var game = new RewardsFixture(settings, calendar);
        game.Screens.OpenSpin();
        game.Host.StepFrame();

        game.Press(game.Screens.Spin.PayToSpin);

        Assert.Equal(spins, game.Screens.Spin.Wheel.IsSpinning);
        // A refused spin takes nothing, so the 99 stay in the store.
        Assert.Equal(spins ? 0 : 99, settings.GetInt("Cash"));
        Assert.Equal(spins, game.Screens.Spin.PayToSpin.SceneObject.ActiveSelf);
        // A paid spin starts the 3600 seconds afresh. After a refusal the free spin is still
        // ready, so neither the timer nor the waiting display may have started.
        Assert.Equal(spins, game.Spin.timer > 3590f);
        Assert.Equal(spins, game.Screens.Spin.Waiting.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_countdown_goes_on_while_the_game_is_closed()
    {
        // The block ends the first launch before the calendar moves, so the 25 minutes pass with
        // no game running.
        using (var first = new RewardsFixture(settings, calendar))
        {
            first.Screens.OpenSpin();
            first.Host.StepFrame();
            first.Press(first.Screens.Spin.FreeSpin);
        }
        calendar.Advance(TimeSpan.FromMinutes(25));

        using var game = new RewardsFixture(settings, calendar);
        // 60 minutes less 25 leave 35:00, and the fraction of a second already run brings the
        // label to 34:59.
        Assert.Equal("34:59", game.Screens.Spin.Countdown.Text);
        Assert.False(game.Screens.Spin.FreeSpin.SceneObject.ActiveSelf);
        Assert.True(game.Screens.Spin.Waiting.SceneObject.ActiveSelf);
        Assert.Equal(2, settings.GetInt("save"));
    }

    public static TheoryData<string> UnusableDates => new()
    {
        "not a date",
        "-1",
        // Ten days ahead of the calendar: the clock was turned back since it was written.
        StoredDate.Encode(new DateTimeOffset(2027, 1, 3, 9, 0, 0, TimeSpan.FromHours(2))),
    };

    [Theory]
    [MemberData(nameof(UnusableDates))]
    public void An_unusable_stored_date_is_mended_to_now_and_counts_the_length_once(string stored)
    {
        settings.SetString(RewardsFixture.Content.Spin.DateKey, stored);

        using var game = new RewardsFixture(settings, calendar);

        // The upper bound matters for the date ahead of the calendar: its ten days must not be
        // added to the wait.
        Assert.InRange(game.Spin.timer, 3599f, 3600f);
        Assert.Equal(StoredDate.Encode(calendar.Now), settings.GetString(RewardsFixture.Content.Spin.DateKey));
        // The repair also has to leave a log line that names the key.
        Assert.Contains(game.Host.Runtime.Log.Lines, line => line.Text.Contains(RewardsFixture.Content.Spin.DateKey, StringComparison.Ordinal));
    }
}
