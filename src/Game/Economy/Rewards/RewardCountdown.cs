using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// A countdown that runs on while the game is closed: it measures the seconds since a date it keeps in the stored
/// settings under <see cref="saveLoacation"/>, read from the game's calendar (<see cref="GameDates"/>).
/// </summary>
public abstract class RewardCountdown : Component
{
    /// <summary>The stored-settings key of the reference date.</summary>
    public string saveLoacation = "";

    /// <summary>The countdown's length in seconds.</summary>
    public float orignalTimer;

    /// <summary>Seconds left: the length less the seconds since the stored date, then counted down by frame time.</summary>
    public float timer;

    public bool isTimeOver;
    public float StartTime;
    public DateTime currentDate;

    /// <summary>The countdown label.</summary>
    public TextLabel? text;

    /// <summary>Shown beside the label while it shows a time, so an empty label leaves no stray caption.</summary>
    public SceneObject? caption;

    /// <summary>What pays and charges cash: the menu's cash adder, which also refreshes its labels.</summary>
    public Action<int> AdCash = AddToStoredBalance;

    /// <summary>Adds to the stored balance alone, for a scene with no cash labels of its own.</summary>
    public static void AddToStoredBalance(int amount) => Shell.StoreFileSystem.Cash = amount;

    int shownSeconds = -1;

    public void saveDate() => StoredSettings.SetString(saveLoacation, StoredDate.Encode(GameDates.LocalNow));

    /// <summary>Seconds since the stored date.</summary>
    /// <remarks>
    /// A stored text that is not a date, or a date later than now (the clock was turned back, or the file was
    /// edited), would leave the countdown stuck or longer than its length: the date is mended to now and logged.
    /// </remarks>
    public float checkDate()
    {
        var now = GameDates.LocalNow;
        currentDate = now.DateTime;
        var stored = StoredSettings.HasKey(saveLoacation) ? StoredSettings.GetString(saveLoacation) : StoredDate.Absent;
        var storedTicks = StoredDate.LocalTicks(stored, GameDates.LocalTimeZone);
        var elapsed = storedTicks is { } ticks ? (now.DateTime.Ticks - ticks) / (double)TimeSpan.TicksPerSecond : double.NaN;
        if (elapsed >= 0) return (float)elapsed;
        Log.Warning(storedTicks is null
            ? $"The stored date '{saveLoacation}' holds '{stored}', which is not a date; the countdown starts again from now."
            : $"The stored date '{saveLoacation}' lies {-elapsed:0} s in the future; the countdown starts again from now.");
        saveDate();
        return 0f;
    }

    /// <summary>Stores now as the reference date and counts the whole length again.</summary>
    public void ResetClock()
    {
        saveDate();
        timer = orignalTimer - checkDate();
        isTimeOver = false;
    }

    /// <summary>Shows <paramref name="seconds"/> through <paramref name="format"/>, formatting only when the whole second changes.</summary>
    protected void ShowTime(float seconds, Func<float, string> format)
    {
        var whole = (int)seconds;
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        if (text is not null) text.Text = format(seconds);
        caption?.SetActive(true);
    }

    protected void ClearText()
    {
        shownSeconds = -1;
        if (text is not null) text.Text = "";
        caption?.SetActive(false);
    }
}
