using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// The daily-reward ladder and the fortune wheel, built over <paramref name="canvas"/> of any scene; their countdowns
/// run on the scene's managers, so they keep counting while the screens are closed.
/// </summary>
/// <param name="addCash">Adds an amount (negative for a paid spin) to the balance and refreshes the scene's cash
/// labels: the menu's cash adder. Without one the stored balance alone changes.</param>
/// <param name="content">The authored countdowns and segments; read from the content folder when absent.</param>
public sealed class RewardsInstaller(Component canvas, Action<int>? addCash = null, RewardContent? content = null) : IInstaller
{
    public const int LadderDays = 7;

    public void Install(SceneContext scene)
    {
        var data = content ?? RewardContent.Load();
        var cash = addCash ?? RewardCountdown.AddToStoredBalance;
        // The wheel first: the ladder opens by itself when a day comes due, and then belongs on top.
        var spin = SpinWheelPanel.Build(canvas, data.Segments, data.Spin.Cash);
        var prize = spin.Wheel.AddComponent<WheelPrize>(p =>
        {
            p.Segments = data.Segments;
            p.Label = spin.Prize;
            p.AdCash = cash;
        });
        spin.Wheel.onSpinEnd.AddListener(prize.Pay);
        var timer = scene.Managers.AddComponent<TimeController>(t =>
        {
            t.saveLoacation = data.Spin.DateKey;
            t.orignalTimer = data.Spin.Seconds;
            t.SpinPrice = data.Spin.Cash;
            t.button = spin.CountdownButtons;
            t.wheelController = spin.Wheel;
            t.text = spin.Countdown;
            t.caption = spin.CountdownCaption;
            t.AdCash = cash;
        });
        // The free spin's button, as the scene binds it: spin, remember the first free spin, count again.
        spin.FreeSpin.OnClick.AddListener(prize.Clear);
        spin.FreeSpin.OnClick.AddListener(spin.Wheel.Spin);
        spin.FreeSpin.OnClick.AddListener(timer.SetFirstSpinPref);
        spin.FreeSpin.OnClick.AddListener(timer.ResetClock);
        spin.Waiting.OnClick.AddListener(timer.checkTime);
        spin.PayToSpin.OnClick.AddListener(() =>
        {
            if (!spin.Wheel.IsSpinning) prize.Clear();
        });
        spin.PayToSpin.OnClick.AddListener(timer.AddCash);
        DailyReward? daily = null;
        var ladder = DailyRewardLadder.Build(canvas, LadderDays, data.Daily.Cash, day => daily!.claimReward(day));
        daily = scene.Managers.AddComponent<DailyReward>(d =>
        {
            d.saveLoacation = data.Daily.DateKey;
            d.orignalTimer = data.Daily.Seconds;
            d.cashPerDay = data.Daily.Cash;
            d.button = [.. ladder.Days];
            d.DailyRewardPanel = ladder.Root.SceneObject;
            d.text = ladder.Countdown;
            d.caption = ladder.CountdownCaption;
            d.readyNote = ladder.ReadyNote;
            d.AdCash = cash;
        });

        scene.Add(new RewardScreens(daily, timer, ladder, spin));
    }
}
