/*
 * Follows a level from the finish button to its outcome: the meter picks the cut-scene, the
 * customer reacts, the result card opens, and only its Continue raises the win or loss event. The
 * tests also enter this path in the middle, by skipping the cut-scene, through the testers'
 * shortcut, or with WinAndFailed, which raises the outcome without cut-scene or card. Shop cash is
 * checked in the stored settings, where a win adds to it and a loss does not.
 */
using Chairside.Game.Salon;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Widgets;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Platform.Audio;
using Chairside.Platform.Storage;
using Chairside.Platform.Timeline;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Cutscenes;

public class FinishGameTests
{
    /// <summary>
    /// Rows for a required accuracy of 70. They sit close to the limit on both sides and on it,
    /// where 70 itself loses; 130 shows that a meter over 100 still wins, with three stars.
    /// </summary>
    public static TheoryData<float, string, CustomerMood, string, int> Verdicts => new()
    {
        { 70.5f, "Won", CustomerMood.Happy, "complete", 1 },
        { 70f, "Lost", CustomerMood.Unhappy, "failed", 0 },
        { 69.99f, "Lost", CustomerMood.Unhappy, "failed", 0 },
        { 130f, "Won", CustomerMood.Happy, "complete", 3 },
    };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void The_meter_strictly_above_the_required_accuracy_wins_and_an_equal_one_fails(float meter, string cutscene, CustomerMood mood, string outcome, int stars)
    {
        using var f = new FinishFixture(required: 70);
        f.Meter(meter);

        f.Finish.FinishGameButton();
        var director = f.Timelines.playableDirector;
        Assert.Equal(cutscene, director.Asset!.Name);
        var bars = GameManager.gmInstance!.uIManager.cinematicBar;
        Assert.True(f.Controls.SkipButton.ActiveSelf);
        Assert.Equal(Letterbox.ShowState, bars.CurrentStateName);
        // Enough frames for the whole cut-scene to play out unskipped, so the checks below see its
        // end state.
        f.Salon.Host.StepFrames(400);

        // Compares the whole list, so a second reaction would fail as well.
        Assert.Equal([mood], f.Faces[TattooToolsManager.MaleCustomer].Moods);
        Assert.False(director.SceneObject.ActiveSelf);
        Assert.False(f.Controls.SkipButton.ActiveSelf);
        Assert.Equal(Letterbox.HideState, bars.CurrentStateName);
        Assert.True(f.Card.panel.ActiveSelf);
        Assert.Equal(stars, f.Card.earned);
        // The outcome waits for the player: with the card open, no event has been raised yet.
        Assert.Empty(f.Outcomes);

        f.Card.Continue();
        Assert.Equal([outcome], f.Outcomes);
        f.Salon.AssertNoErrors();
    }

    [Fact]
    public void The_finish_button_clears_the_stations_before_the_cut_scene()
    {
        using var f = new FinishFixture(required: 50);
        var shampooSound = f.Salon.Buttons.realShampooTool.GetRequiredComponent<AudioSource>();
        // Puts the salon in a state that finishing has to undo: the sound is off and a bubble is
        // showing.
        shampooSound.Enabled = false;
        f.Salon.Wash.bubble1.SetActive(true);

        f.Finish.FinishGameButton();

        Assert.False(f.Salon.Station.shapooChair.ActiveSelf);
        Assert.False(f.Salon.Station.toolsParent.ActiveSelf);
        Assert.False(f.Salon.Wash.bubble1.ActiveSelf);
        Assert.True(shampooSound.Enabled);
    }

    // The female and second male customers each have a winning and a losing director; the male one uses the default.
    public static TheoryData<int, float, int?> Directors => new()
    {
        { TattooToolsManager.FemaleCustomer, 80f, TimelineManager.FemaleWon },
        { TattooToolsManager.FemaleCustomer, 10f, TimelineManager.FemaleLost },
        { TattooToolsManager.FemaleCustomer, 50f, TimelineManager.FemaleLost },
        { TattooToolsManager.SecondMaleCustomer, 80f, TimelineManager.Male2Won },
        { TattooToolsManager.SecondMaleCustomer, 50f, TimelineManager.Male2Lost },
        { TattooToolsManager.MaleCustomer, 80f, null },
    };

    [Theory]
    [MemberData(nameof(Directors))]
    public void Each_customer_plays_on_its_own_director_and_an_equal_meter_takes_the_losing_one(int customer, float meter, int? director)
    {
        using var f = new FinishFixture(required: 50, customer);
        // Taken before finishing, because the manager's current director may be replaced by the
        // customer's own.
        var defaultDirector = f.Timelines.playableDirector;
        f.Meter(meter);

        f.Finish.FinishGameButton();

        var expected = director is { } i ? f.Timelines.otherPlayableDirectors[i] : defaultDirector;
        Assert.Same(expected, f.Timelines.playableDirector);
        Assert.Equal(DirectorState.Playing, expected.State);
    }

    [Fact]
    public void Skipping_lands_on_the_reaction_and_still_reaches_the_outcome_once()
    {
        using var f = new FinishFixture(required: 60, TattooToolsManager.FemaleCustomer);
        f.Meter(90);
        f.Finish.FinishGameButton();
        f.Salon.Host.StepFrame();

        // Presses the real button, so its wiring to the skip is tested too.
        f.Controls.SkipButton.GetRequiredComponent<Button>().OnClick.Invoke();
        f.Salon.Host.StepFrames(2);

        // The skip must not jump over the reaction: it still comes, and just once.
        Assert.Equal([CustomerMood.Happy], f.Faces[TattooToolsManager.FemaleCustomer].Moods);
        Assert.True(f.Card.panel.ActiveSelf);
        Assert.False(f.Timelines.playableDirector.SceneObject.ActiveSelf);
        f.Card.Continue();
        // Extra frames after Continue give a late second outcome the chance to show up.
        f.Salon.Host.StepFrames(5);
        Assert.Equal(["complete"], f.Outcomes);
    }

    [Theory]
    [InlineData(0, 40, 40)]
    [InlineData(250, 40, 290)]
    public void A_win_adds_the_credited_level_cash_to_the_shop_total(int shopBefore, int credited, int shopAfter)
    {
        using var f = new FinishFixture(required: 50);
        StoredSettings.SetInt(FinishGame.ShopCashKey, shopBefore);
        // Stands in for the level's payout. The listener sets the cash while the win event is
        // raised, so the total is right only if it is added up after the event: 250 in the shop
        // and 40 credited make 290.
        GameManager.AfterComplete.AddListener(() => GameManager.gmInstance!.saveManager.Cash = credited);
        f.Meter(51);

        f.Finish.WinAndFailed();

        Assert.Equal(shopAfter, StoredSettings.GetInt(FinishGame.ShopCashKey));
        Assert.Equal(shopAfter, f.Finish.Cash);
        // The new total must also appear in the log.
        Assert.True(f.Salon.Logged(shopAfter.ToString()));
    }

    [Fact]
    public void A_loss_leaves_the_shop_total_alone()
    {
        using var f = new FinishFixture(required: 50);
        StoredSettings.SetInt(FinishGame.ShopCashKey, 30);
        // Equal to the requirement, which counts as a loss.
        f.Meter(50);

        f.Finish.WinAndFailed();

        Assert.Equal(30, StoredSettings.GetInt(FinishGame.ShopCashKey));
        Assert.Equal(["failed"], f.Outcomes);
    }

    [Theory]
    [InlineData(true, "Won", "complete")]
    [InlineData(false, "Lost", "failed")]
    public void The_testers_keys_finish_through_the_cut_scene_and_the_card(bool won, string cutscene, string outcome)
    {
        using var f = new FinishFixture(required: 60);
        // This meter would win against 60, so the losing row shows that the testers' choice
        // overrides it.
        f.Meter(65);

        GameManager.gmInstance!.levelManager.FinishForTesters(won);
        Assert.Equal(cutscene, f.Timelines.playableDirector.Asset!.Name);
        // Skips to the end, then two frames let the card open before Continue is called.
        f.Timelines.skipCurrentCutScene();
        f.Salon.Host.StepFrames(2);
        f.Card.Continue();

        Assert.Equal([outcome], f.Outcomes);
    }
}
