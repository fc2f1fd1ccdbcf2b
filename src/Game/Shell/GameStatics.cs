using Chairside.Game.Economy;
using Chairside.Game.Services;

namespace Chairside.Game.Shell;

/// <summary>The game's static state (shared instances, the hub's events, static flags) and the one way to clear it.</summary>
public static class GameStatics
{
    /// <summary>Starts a fresh run, as a new launch of the game would: for tests and tools that run many games in one process.</summary>
    public static void Reset()
    {
        GameManager.ResetStatics();
        CameraManager.Instance = null;
        SaveManager.Instance = null;
        FireBaseManagment.Instance = null;
        AdMediation.Manager = null;
        MyLevels.completeLevels = false;
    }
}
