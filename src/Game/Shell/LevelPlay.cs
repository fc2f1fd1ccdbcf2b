using Chairside.Platform.Core;
using Chairside.Platform.Scenes;

namespace Chairside.Game.Shell;

/// <summary>
/// Whether a level is being played: the gameplay scene is active with its hub, no scene is loading and no panel
/// covers the level. Shortcuts, pausing and a level's end all ask here, so a key pressed on a loading screen or
/// over a panel can neither pause a clock that the next scene inherits nor end (and pay for) a level twice.
/// </summary>
public static class LevelPlay
{
    /// <summary>The level can be played: nothing loads and no pause, completion or failure panel is open.</summary>
    public static bool IsPlaying(GameManager? hub) =>
        CanEnd(hub) && !hub!.uIManager.pausePanel.ActiveSelf;

    /// <summary>The level can still end: nothing loads and no completion or failure panel is open (the pause panel may be).</summary>
    public static bool CanEnd(GameManager? hub) =>
        IsInScene(hub) && !IsLoading(hub!)
        && !hub!.uIManager.ObjectiveCompletePanel.ActiveSelf && !hub.uIManager.ObjectiveFailPanel.ActiveSelf;

    /// <summary>The hub's loading screen is up, or the runtime is switching scenes.</summary>
    public static bool IsLoading(GameManager hub) => SceneManager.IsLoading || hub.uIManager.LoadingScreen.ActiveSelf;

    static bool IsInScene(GameManager? hub) =>
        Component.IsLive(hub) && hub!.IsActiveAndEnabled && hub.SceneObject.Scene == SceneManager.ActiveScene
        && Runtime.Current.FindSystem<StorageNotice>() is not { IsOpen: true };
}
