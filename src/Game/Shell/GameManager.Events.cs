/*
 * Holds the hub's static events and the methods that raise them. A caller such as the pause button
 * uses a method here, a guard may drop the request, and the event then runs the listeners linked
 * while the hub is enabled. IsGamePaused is itself a listener of AfterPause, so a pause the guard
 * refuses leaves game time alone.
 */
using Chairside.Game.Modules;
using Chairside.Platform.Events;
using Chairside.Platform.Timing;

namespace Chairside.Game.Shell;

public partial class GameManager
{
    static readonly RunStatic<SceneEvent> initEvent = new(() => new SceneEvent());
    static readonly RunStatic<SceneEvent> afterComplete = new(() => new SceneEvent());
    static readonly RunStatic<SceneEvent> afterFail = new(() => new SceneEvent());
    static readonly RunStatic<SceneEvent> afterSkip = new(() => new SceneEvent());
    static readonly RunStatic<SceneEvent<bool>> afterPause = new(() => new SceneEvent<bool>());
    static readonly RunStatic<SceneEvent<string>> controllerType = new(() => new SceneEvent<string>());

    public static SceneEvent init => initEvent.Value;
    public static SceneEvent AfterComplete => afterComplete.Value;
    public static SceneEvent AfterFail => afterFail.Value;
    public static SceneEvent AfterSkip => afterSkip.Value;
    public static SceneEvent<bool> AfterPause => afterPause.Value;
    public static SceneEvent<string> selectControllerType => controllerType.Value;

    public void ObjectiveCompleted() => AfterComplete.Invoke();

    public void ObjectiveFailed() => AfterFail.Invoke();

    public void ObjectiveSkiped()
    {
        // AfterSkip's listeners include NextLevelLoad, so a second press during a load would ask
        // for another level.
        if (!LevelPlay.IsLoading(this)) AfterSkip.Invoke();
    }

    /// <summary>Pausing needs a level that can still end; resuming is always allowed.</summary>
    public void ObjectivePaused(bool state)
    {
        if (!state || LevelPlay.CanEnd(this)) AfterPause.Invoke(state);
    }

    /// <summary>
    /// The text goes out unparsed: EnablePlayerState ignores one it cannot parse, but the camera
    /// and interface managers still receive it.
    /// </summary>
    public void changePlayerType(string abbreviation) => selectControllerType.Invoke(abbreviation);

    /// <summary>Pauses at a time scale of 0.001 rather than 0, so time-driven effects creep instead of freezing.</summary>
    public void IsGamePaused(bool state)
    {
        isGamePaused = state;
        // The scale is static and outlasts a hub disabled while paused, so OnEnabled sets it back
        // to 1.
        Time.TimeScale = state ? 0.001f : 1f;
    }
}
