using Chairside.Platform.Timing;

namespace Chairside.Game.Shell;

public partial class UIManager
{
    /// <summary>Shows the loading screen, lets game time run again, and after 2 real seconds loads the named scene.</summary>
    public void Loading(string name)
    {
        behaviourCanvas.SetActive(true);
        LoadingScreen.SetActive(true);
        LoadingScreenView.Of(LoadingScreen).Bar.Value = 0f;
        GameManager.Required.IsGamePaused(false);
        // Real seconds: the panel that asked for the load may have left game time paused.
        StartRoutine(SceneLoading.LoadBehind(name, new WaitRealSeconds(2f), LoadingScreen));
    }
}
