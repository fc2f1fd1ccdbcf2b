/*
 * Runs the seven-day reward ladder through repeated launches of a headless game. Every
 * RewardsFixture stands for one launch and its Dispose for quitting, while the settings store and
 * the calendar outlive it and carry the claims and the date onward. Time between launches passes
 * only by advancing the calendar. The last two tests check the countdown labels as plain functions
 * of seconds.
 */
using Chairside.Game.Economy.Rewards;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Economy;

public sealed class DailyRewardTests
{
    /// <summary>
    /// One second beyond the 86400 that a day counts, so a full countdown has run out by the next
    /// launch.
    /// </summary>
    static readonly TimeSpan ADay = TimeSpan.FromSeconds(86400 + 1);

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the store starts
    /// empty every time and is shared only by the launches within one test.
    /// </summary>
    readonly SettingsStore settings = new();
    readonly ManualCalendar calendar = new(new DateTimeOffset(2026, 12, 24, 9, 0, 0, TimeSpan.FromHours(2)));

    int Cash => settings.GetInt("Cash");

    [Fact]
    public void A_fresh_install_counts_a_whole_day_with_no_day_ready_and_the_ladder_closed()
    {
        using var game = new RewardsFixture(settings, calendar);

        Assert.Equal(2, settings.GetInt("IsGameFirstTime"));
        Assert.InRange(game.Daily.timer, 86399f, 86400f);
        // The fixture has already used up a fraction of the first second, and the label drops
        // fractions, so it reads 23:59:59 and not 0:00:00.
        Assert.Equal("23:59:59", game.Screens.Ladder.Countdown.Text);
        Assert.All(game.Daily.button, day => Assert.False(day.Button.Interactable));
        Assert.False(game.Screens.Ladder.Root.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Day_after_day_each_claim_pays_its_number_times_100_until_the_seventh_which_pays_nothing_and_ends_the_ladder()
    {
        // The first launch only starts the countdown; without it, day 1 would not be due in the
        // first round of the loop.
        new RewardsFixture(settings, calendar).Dispose();
        var paid = new List<int>();
        for (var day = 1; day <= 7; day++)
        {
            calendar.Advance(ADay);
            using var game = new RewardsFixture(settings, calendar);
            Assert.True(game.Screens.Ladder.Root.SceneObject.ActiveSelf);
            // FindIndex gives -1 when no day is ready, which turns into 0 here and matches no day.
            Assert.Equal(day, game.Daily.button.FindIndex(d => d.Button.Interactable) + 1);
            Assert.Single(game.Daily.button, d => d.Button.Interactable);

            var before = Cash;
            game.Press(game.Daily.button[day - 1].Button);
            paid.Add(Cash - before);
            Assert.True(game.Daily.button[day - 1].ClaimedMark.ActiveSelf);
            // Every paid claim counts a whole day again; the last one leaves the countdown as it was.
            Assert.Equal(day < 7, game.Daily.timer > 86390f);
        }
        Assert.Equal([100, 200, 300, 400, 500, 600, 0], paid);

        calendar.Advance(ADay * 3);
        using var later = new RewardsFixture(settings, calendar);
        Assert.True(later.Daily.isRewardComplete);
        Assert.False(later.Screens.Ladder.Root.SceneObject.ActiveSelf);
        Assert.All(later.Daily.button, d => Assert.True(d.ClaimedMark.ActiveSelf && !d.Button.Interactable));
        Assert.Equal("", later.Screens.Ladder.Countdown.Text);
    }

    [Fact]
    public void A_due_day_left_unclaimed_is_ready_again_at_the_next_launch_and_the_next_day_stays_locked()
    {
        new RewardsFixture(settings, calendar).Dispose();
        calendar.Advance(ADay);
        new RewardsFixture(settings, calendar).Dispose();
        // By now 54 hours have passed since the first launch, more than two days, yet only day 1
        // may be ready: unclaimed days do not pile up.
        calendar.Advance(TimeSpan.FromHours(30));

        using var game = new RewardsFixture(settings, calendar);
        Assert.True(game.Daily.button[0].Button.Interactable);
        Assert.False(game.Daily.button[1].Button.Interactable);
        game.Press(game.Daily.button[0].Button);
        Assert.Equal(100, Cash);
    }

    [Fact]
    public void A_run_that_ends_without_quitting_after_a_claim_does_not_ready_the_same_day_again()
    {
        new RewardsFixture(settings, calendar).Dispose();
        calendar.Advance(ADay);
        // Declared without using, so that nothing written on quitting can help: the claim has to
        // be stored by the press itself.
        var killed = new RewardsFixture(settings, calendar);
        killed.Press(killed.Daily.button[0].Button);
        // No Dispose: the process dies with the claim stored and no quit.
        calendar.Advance(ADay);

        using var game = new RewardsFixture(settings, calendar);
        Assert.False(game.Daily.button[0].Button.Interactable);
        Assert.True(game.Daily.button[1].Button.Interactable);
    }

    /// <summary>
    /// 90061 seconds are 86400 + 3600 + 60 + 1, or 25:01:01, and the hours wrap to 1. The hours are
    /// not padded with a zero.
    /// </summary>
    [Theory]
    [InlineData(90061f, "1:01:01")]
    [InlineData(86399.5f, "23:59:59")]
    [InlineData(59.9f, "0:00:59")]
    public void The_daily_label_shows_hours_wrapped_at_a_day_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, DailyReward.CountdownText(seconds));

    /// <summary>
    /// 3725 seconds are 62 × 60 + 5; the minutes run past 59 because this label has no hours.
    /// </summary>
    [Theory]
    [InlineData(3725f, "62:05")]
    [InlineData(59.9f, "00:59")]
    public void The_spin_label_shows_whole_minutes_unwrapped_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, TimeController.CountdownText(seconds));
}
