using Chairside.Platform.Timing;

namespace Chairside.Game.Shell;

public partial class GameManager
{
    public static readonly HubEvent init = new();
    public static readonly HubEvent AfterComplete = new();
    public static readonly HubEvent AfterFail = new();
    public static readonly HubEvent AfterSkip = new();
    public static readonly HubEvent<bool> AfterPause = new();
    public static readonly HubEvent<string> selectControllerType = new();

    public void ObjectiveCompleted() => AfterComplete.Raise();

    public void ObjectiveFailed() => AfterFail.Raise();

    public void ObjectiveSkiped()
    {
        if (!LevelPlay.IsLoading(this)) AfterSkip.Raise();
    }

    /// <summary>Pausing needs a level that can still end; resuming is always allowed.</summary>
    public void ObjectivePaused(bool state)
    {
        if (!state || LevelPlay.CanEnd(this)) AfterPause.Raise(state);
    }

    public void changePlayerType(string abbreviation) => selectControllerType.Raise(abbreviation);

    /// <summary>Pauses at a time scale of 0.001 rather than 0, so time-driven effects creep instead of freezing.</summary>
    public void IsGamePaused(bool state)
    {
        isGamePaused = state;
        Time.TimeScale = state ? 0.001f : 1f;
    }

    /// <summary>Forgets the hub of an earlier run and every listener, so a test starts as a fresh launch does.</summary>
    internal static void ResetStatics()
    {
        gmInstance = null;
        init.Clear();
        AfterComplete.Clear();
        AfterFail.Clear();
        AfterSkip.Clear();
        AfterPause.Clear();
        selectControllerType.Clear();
    }
}
