using System.Collections;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Scenes;
using Chairside.Platform.Timing;

namespace Chairside.Game.Menus;

/// <summary>A button's way to another scene: after a pause of game time it loads the named scene at once.</summary>
public class ShiftScene : Component
{
    /// <summary>The analytics service's predefined event for the start of a level.</summary>
    public const string LevelStartEvent = "level_start";

    public string sceneName = "";
    public float timeBetweenSceneSwitch = 2f;

    public void LoadThisScene()
    {
        FireBaseManagment.Instance?.CallMultiParameterEvent(LevelStartEvent, sceneName, 1);
        Log.Info(sceneName + " is about to cal ------------");
        StartRoutine(LoadAfterPause());
    }

    public void AdsScene() => SceneManager.LoadScene(GameScenes.AdTest);

    IEnumerator LoadAfterPause()
    {
        yield return new WaitSeconds(timeBetweenSceneSwitch);
        SceneManager.LoadScene(sceneName);
    }
}
