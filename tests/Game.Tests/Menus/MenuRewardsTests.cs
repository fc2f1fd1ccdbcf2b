/*
 * Tests the daily reward ladder and the fortune wheel as the main menu hosts them: opening and
 * closing, their sounds, and the prize reaching the balance. The tests press the real buttons by
 * object name, then compare the audio controller's effect clip, StoreFileSystem.Cash and the
 * menu's cash label.
 */
using Chairside.Game.Economy.Rewards;
using Chairside.Game.Menus;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Scenes;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Menus;

public class MenuRewardsTests
{
    static Button Named(string name) => SceneObject.Find(name)!.GetRequiredComponent<Button>();

    /// <summary>
    /// Panels start hidden, so this searches inactive objects as well; First throws if none has the
    /// name.
    /// </summary>
    static SceneObject Panel(string name) => SceneObject.FindComponents<RectLayout>(includeInactive: true).First(r => r.Name == name).SceneObject;

    /// <summary>
    /// Reads the clip now set on the effects source, so it names the latest effect and an earlier
    /// one is lost once replaced.
    /// </summary>
    static string? LastEffect => AudioController.audioControllerInstance!.sfx_AudioSource.Clip?.Name;

    [Theory]
    [InlineData("DailyRewardButton", "DailyRewardPanel")]
    [InlineData("SpinButton", "SpinPanel")]
    public void A_reward_button_opens_its_screen_with_a_press_sound_and_escape_closes_it_without_asking_to_leave(string button, string panel)
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        var screen = Panel(panel);
        Assert.False(screen.ActiveSelf);

        game.Click(Named(button));
        Assert.True(screen.ActiveSelf);
        Assert.Equal("button", LastEffect);

        game.Press(Key.Escape);
        Assert.False(screen.ActiveSelf);
        // The same key asks about leaving on the bare menu, so this shows that the open reward
        // screen took it.
        Assert.False(Panel("QuitPanel").ActiveSelf);
    }

    [Fact]
    public void After_the_first_visit_the_ladder_opens_by_itself_at_every_menu_entry()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        Assert.False(Panel("DailyRewardPanel").ActiveSelf);

        SceneManager.LoadScene(GameScenes.MainMenu);
        game.Host.StepFrame();
        game.Host.StepFrame();

        Assert.True(Panel("DailyRewardPanel").ActiveSelf);
    }

    [Fact]
    public void A_day_claimed_in_the_menu_sounds_the_treasure_and_shows_in_the_menu_balance()
    {
        var calendar = new ManualCalendar(new DateTimeOffset(2026, 12, 24, 9, 0, 0, TimeSpan.FromHours(2)));
        using var game = new MenuFixture();
        // Set before the start, so that the first menu entry already counts its days from this
        // calendar.
        game.Host.Runtime.Dates = calendar;
        game.Start(GameScenes.MainMenu);

        // 1.01 days is 24 h 14 min 24 s, just past one full day, which makes Day1 ready to claim.
        // Loading the menu again then opens the ladder without a click.
        calendar.Advance(TimeSpan.FromDays(1.01));
        SceneManager.LoadScene(GameScenes.MainMenu);
        game.Host.StepFrame();
        game.Host.StepFrame();
        game.Click(Named("Day1"));

        Assert.Equal("treasure", LastEffect);
        Assert.Equal(100, StoreFileSystem.Cash);
        Assert.Equal("100", Menu.Instance!.cashText[0].Text);
    }

    [Fact]
    public void The_free_spin_ticks_as_it_turns_and_its_prize_sounds_and_shows_in_the_menu_balance()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        game.Click(Named("SpinButton"));
        var wheel = SceneObject.FindComponent<FortuneWheel>()!;

        game.Click(Named("FreeSpin"));
        var effects = new HashSet<string?>();
        // The effect is sampled at every check while the wheel turns, because by the end the
        // treasure sound has replaced the tick.
        game.Host.StepUntil(() =>
        {
            effects.Add(LastEffect);
            return !wheel.IsSpinning;
        }, maxFrames: 600);

        Assert.Contains("wheel tick", effects);
        Assert.Equal("treasure", LastEffect);
        // The prize depends on where the wheel stops, so the test asks only for a gain and for a
        // label that matches it.
        Assert.True(StoreFileSystem.Cash > 0);
        Assert.Equal(StoreFileSystem.Cash.ToString(System.Globalization.CultureInfo.InvariantCulture), Menu.Instance!.cashText[0].Text);
    }
}
