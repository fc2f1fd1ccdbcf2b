using System.Collections;
using System.Globalization;
using Chairside.Platform.Scenes;
using Chairside.Platform.Timing;

namespace Chairside.Game.Shell;

public partial class UIManager
{
    /// <summary>The loading bar's fill, 0..1 (run time).</summary>
    public float LoadingProgress;

    /// <summary>The loading screen's percentage text (run time).</summary>
    public string LoadingLabel = "";

    /// <summary>Shows the loading screen, lets game time run again, and after 2 real seconds loads the named scene.</summary>
    public void Loading(string name)
    {
        behaviourCanvas.SetActive(true);
        LoadingScreen.SetActive(true);
        ShowLoadProgress(0f);
        GameManager.gmInstance!.IsGamePaused(false);
        StartRoutine(LoadScene(name));
    }

    IEnumerator LoadScene(string name)
    {
        // Real seconds: the panel that asked for the load may have left game time paused.
        yield return new WaitRealSeconds(2f);
        var load = SceneManager.LoadSceneAsync(name);
        while (!load.IsDone)
        {
            ShowLoadProgress(load.Progress);
            yield return null;
        }
        LoadingScreen.SetActive(false);
    }

    /// <summary>An engine load stops at 0.9 until it switches scenes, so 0.9 is shown as full.</summary>
    internal void ShowLoadProgress(float progress)
    {
        var fraction = progress / 0.9f;
        LoadingProgress = Math.Clamp(fraction, 0f, 1f);
        LoadingLabel = Math.Round(fraction * 100f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
