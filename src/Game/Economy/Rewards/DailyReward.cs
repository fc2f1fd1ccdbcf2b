using System.Globalization;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// The seven-day ladder: each time the countdown runs out the next day's card lights up, and claiming day n pays
/// n times <see cref="cashPerDay"/> and starts the next countdown. The last day pays nothing and ends the ladder.
/// </summary>
public sealed class DailyReward : RewardCountdown, IApplicationHandler
{
    const string UnlockedDaysKey = "RewardClaimed";
    const string ClaimedKeyPrefix = "RewardClaimedPressed";
    const int Marked = 2;

    /// <summary>The day cards in day order.</summary>
    public List<DayCard> button = [];

    /// <summary>The ladder screen, opened when a day comes due.</summary>
    public SceneObject? DailyRewardPanel;

    /// <summary>Days unlocked so far.</summary>
    public int unloackReward;

    public bool isRewardComplete;
    public int cashPerDay = 100;

    /// <summary>Says a day is ready; it takes the countdown's place, which is empty while a day waits.</summary>
    public SceneObject? readyNote;

    protected override void Wake()
    {
        unloackReward = StoredSettings.GetInt(UnlockedDaysKey);
        // The ladder ends once its last day is unlocked. Ending it at six would leave the last card locked for
        // good: after the sixth claim the count saved at quit is six.
        if (unloackReward >= button.Count) isRewardComplete = true;
        if (StoreFileSystem.FirstTimeGame != Marked)
        {
            ResetClock();
            StoreFileSystem.FirstTimeGame = Marked;
        }
        ClearText();
    }

    protected override void OnEnabled()
    {
        for (var p = 0; p < button.Count; p++)
        {
            if (IsUnlocked(p) && !IsClaimed(p)) ShowReady(button[p]);
            else if (IsClaimed(p)) ShowClaimed(button[p]);
        }
        // Before the first frame of a run the timer still reads 0, so the ladder opens as the menu appears.
        if (!isRewardComplete && timer < 1) DailyRewardPanel?.SetActive(true);
    }

    protected override void Start() => timer = orignalTimer - checkDate();

    protected override void FrameUpdate()
    {
        if (isRewardComplete) return;
        if (timer > 0)
        {
            timer -= Time.DeltaTime;
            ShowTime(timer, CountdownText);
        }
        else if (timer < 1 && !isTimeOver)
        {
            isTimeOver = true;
            unloackReward += 1;
            if (unloackReward >= button.Count) isRewardComplete = true;
            ClearText();
            unlockDailyReward(unloackReward);
        }
    }

    /// <summary>Hours wrap at 24: the label shows the time of day that is left, as the ladder counts one day at a time.</summary>
    public static string CountdownText(float seconds) => string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}:{2:00}",
        (int)(seconds / 3600) % 24, (int)(seconds / 60) % 60, (int)(seconds % 60));

    public void unlockDailyReward(int num)
    {
        DailyRewardPanel?.SetActive(true);
        if (num < 1 || num > button.Count) return;
        ShowReady(button[num - 1]);
        StoredSettings.SetInt(UnlockedDaysKey + Day(num - 1), Marked);
        ReportState.Set("rewards.dayReady", num);
    }

    /// <summary>Bound to the day cards with their 1-based day number.</summary>
    public void claimReward(int rewardNumber)
    {
        if (rewardNumber < 1 || rewardNumber > button.Count) return;
        ShowClaimed(button[rewardNumber - 1]);
        StoredSettings.SetInt(ClaimedKeyPrefix + Day(rewardNumber - 1), Marked);
        // The claimed day counts as unlocked at once, so a run that ends without quitting cleanly cannot
        // unlock the same day again and pay it twice.
        StoredSettings.SetInt(UnlockedDaysKey, rewardNumber);
        ReportState.Set("rewards.dayClaimed", rewardNumber);
        if (rewardNumber >= button.Count) return;
        AdCash(cashPerDay * rewardNumber);
        ResetClock();
    }

    /// <summary>
    /// Stores the days unlocked, less a day that is due but not claimed, which the next run unlocks again. The
    /// due day is told by its claim, not by the timer: after the last day, or before the first frame, the timer
    /// says nothing about it.
    /// </summary>
    public void OnApplicationQuit()
    {
        var due = unloackReward > 0 && !IsClaimed(unloackReward - 1);
        StoredSettings.SetInt(UnlockedDaysKey, due ? unloackReward - 1 : unloackReward);
    }

    static bool IsUnlocked(int day) => StoredSettings.GetInt(UnlockedDaysKey + Day(day)) == Marked;

    static bool IsClaimed(int day) => StoredSettings.GetInt(ClaimedKeyPrefix + Day(day)) == Marked;

    static string Day(int index) => index.ToString(CultureInfo.InvariantCulture);

    void ShowReady(DayCard card)
    {
        readyNote?.SetActive(true);
        card.LockedMark.SetActive(false);
        card.ReadyMark.SetActive(true);
        card.ClaimedMark.SetActive(false);
        card.Button.Interactable = true;
    }

    void ShowClaimed(DayCard card)
    {
        readyNote?.SetActive(false);
        card.LockedMark.SetActive(false);
        card.Button.Interactable = false;
        card.ReadyMark.SetActive(false);
        card.ClaimedMark.SetActive(true);
    }
}
