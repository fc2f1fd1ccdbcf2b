using System.Globalization;
using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// Guards the fortune wheel: a free spin when the countdown has run out, or a spin paid for with
/// <see cref="SpinPrice"/> cash, which starts the countdown again.
/// </summary>
public sealed class TimeController : RewardCountdown
{
    const string FirstSpinKey = "save";
    const int Marked = 2;
    const int SpinReady = 0;
    const int Waiting = 1;
    const int PayToSpin = 3;

    static readonly RunStatic<TimeController?> instance = new();

    public static TimeController? timeController { get => instance.Value; set => instance.Value = value; }

    /// <summary>Entry 0 the free spin, 1 the waiting button, 3 the pay-to-spin button; entry 2 is the screen's own.</summary>
    public List<Button> button = [];

    public FortuneWheel? wheelController;
    public int Cash;
    public int SpinPrice = 100;

    protected override void Wake()
    {
        if (!IsLive(timeController)) timeController = this;
    }

    protected override void OnEnabled()
    {
        if (StoredSettings.GetInt(FirstSpinKey) != Marked) return;
        button[SpinReady].SceneObject.SetActive(false);
        button[Waiting].SceneObject.SetActive(true);
        button[Waiting].Interactable = true;
    }

    protected override void Start()
    {
        StartTime = 0;
        timer = orignalTimer - checkDate();
    }

    protected override void FrameUpdate()
    {
        // The pay button hides when the balance is short; it comes back once the player can pay again, instead
        // of staying away for the rest of the visit.
        if (StoreFileSystem.Cash >= SpinPrice) button[PayToSpin].SceneObject.SetActive(true);
        if (timer <= 1)
        {
            ClearText();
            isTimeOver = true;
            button[SpinReady].SceneObject.SetActive(true);
            button[Waiting].SceneObject.SetActive(false);
            return;
        }
        // While counting, the waiting button stands in for the free spin, however the count was started: a
        // paid spin restarts it with the free spin on show, which would otherwise stay free to press.
        button[SpinReady].SceneObject.SetActive(false);
        button[Waiting].SceneObject.SetActive(true);
        timer -= Time.DeltaTime;
        ShowTime(timer, CountdownText);
    }

    /// <summary>Whole minutes, not wrapped at the hour, and seconds.</summary>
    public static string CountdownText(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)(seconds / 60), (int)(seconds % 60));

    /// <summary>The pay-to-spin button.</summary>
    public void AddCash()
    {
        // A second press while the wheel turns would be charged for a spin the wheel cannot start.
        if (wheelController is { IsSpinning: true }) return;
        if (StoreFileSystem.Cash < SpinPrice)
        {
            button[PayToSpin].SceneObject.SetActive(false);
            return;
        }
        AdCash(-SpinPrice);
        ResetClock();
        wheelController?.Spin();
    }

    public void SetFirstSpinPref() => StoredSettings.SetInt(FirstSpinKey, Marked);

    public void checkTime() => Log.Info((60 - checkDate()).ToString(CultureInfo.InvariantCulture));
}
