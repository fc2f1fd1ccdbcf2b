using System.Collections;
using Chairside.Game.Modules;
using Chairside.Game.Scenes;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Network;
using Chairside.Platform.Timing;

namespace Chairside.Game.Menus;

/// <summary>
/// The connectivity gate: it holds the splash until the device is online, then loads the main menu, and for the
/// rest of the run shows its child 0, the no-internet panel, over whatever scene is open while the device is offline.
/// </summary>
/// <remarks>One gate lives across scene loads; a later copy, brought by a later visit to the splash, destroys itself.</remarks>
public class Internet : Component
{
    static readonly RunStatic<Internet?> current = new();

    public static Internet? instance { get => current.Value; set => current.Value = value; }

    /// <summary>The main-menu load has been started.</summary>
    public bool load;

    public SceneLoadOperation? operation;

    SceneObject Panel => Transform.GetChild(0).SceneObject;

    protected override void Start()
    {
        if (IsLive(instance) && instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneManager.DontDestroyOnLoad(SceneObject);
    }

    protected override void FrameUpdate()
    {
        if (instance != this) return;
        var splash = SceneManager.ActiveScene.Name == GameScenes.Splash;
        var online = PlatformServices.Network.Reachability != NetworkReachability.NotReachable;
        Panel.SetActive(!online);
        // A load that finished and still finds the splash open (the menu failed to build and the entry scene came
        // back) would otherwise hold the player on the splash for good.
        if (splash && operation is { IsDone: true }) load = false;
        if (splash && online && !load) StartRoutine(LoadMainMenu());
    }

    /// <summary>The no-internet panel's button.</summary>
    public void Quit() => Application.Quit();

    IEnumerator LoadMainMenu()
    {
        load = true;
        operation = null;
        yield return new WaitSeconds(2f);
        operation = SceneManager.LoadSceneAsync(GameScenes.MainMenu);
        while (!operation.IsDone) yield return null;
    }
}
