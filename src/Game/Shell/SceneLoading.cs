using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;

namespace Chairside.Game.Shell;

/// <summary>The routine behind every loading screen: a pause, then an asynchronous load with its progress shown.</summary>
public static class SceneLoading
{
    /// <summary>Yields <paramref name="wait"/>, then loads <paramref name="sceneName"/> in place of the current scene.</summary>
    /// <remarks>Run it on a component of the scene being left; the loading screen is hidden if that scene outlives the load.</remarks>
    public static IEnumerator LoadBehind(string sceneName, object wait, SceneObject loadingScreen)
    {
        var view = LoadingScreenView.Of(loadingScreen);
        yield return wait;
        var load = SceneManager.LoadSceneAsync(sceneName);
        while (!load.IsDone)
        {
            view.Show(load.Progress);
            yield return null;
        }
        loadingScreen.SetActive(false);
    }
}
