/*
 * Connects the hub's events to the managers' reactions through one table that serves both linking
 * and unlinking. OnEnabled runs it to add the listeners and OnDisabled to remove them. The rows of
 * each event stand in the order in which its listeners react, so moving a row changes behaviour.
 */
using Chairside.Platform.Events;

namespace Chairside.Game.Shell;

public partial class GameManager
{
    // Linking and unlinking walk the same table, so a listener can never be linked without its unlink.
    void LinkListeners() => ForEachListener(linking: true);

    void UnlinkListeners() => ForEachListener(linking: false);

    /// <summary>
    /// Each pass builds new delegates, which equal the earlier ones only if target and method are
    /// the same; do not reassign a manager field while the hub is enabled, or its old listener will
    /// not match on unlinking.
    /// </summary>
    void ForEachListener(bool linking)
    {
        void On(SceneEvent hubEvent, Action listener)
        {
            if (linking) hubEvent.AddListener(listener);
            else hubEvent.RemoveListener(listener);
        }

        void OnArg<T>(SceneEvent<T> hubEvent, Action<T> listener)
        {
            if (linking) hubEvent.AddListener(listener);
            else hubEvent.RemoveListener(listener);
        }

        // Start raises init, after OnEnabled has linked these rows.
        On(init, cameraManager.Init);
        On(init, uIManager.Init);
        On(init, levelManager.Init);
        On(init, carManager.Init);

        On(AfterComplete, ControlTpsPlayerState);
        On(AfterComplete, cameraManager.CameraForCanvas);
        On(AfterComplete, uIManager.CanvasCameraRelative);
        On(AfterComplete, uIManager.ObjectiveComplete);
        On(AfterComplete, saveManager.AdLevelCash);
        On(AfterComplete, showA);

        On(AfterFail, ControlTpsPlayerState);
        On(AfterFail, cameraManager.CameraForCanvas);
        On(AfterFail, uIManager.CanvasCameraRelative);
        On(AfterFail, uIManager.ObjectiveFail);
        On(AfterFail, showA);

        On(AfterSkip, ControlTpsPlayerState);
        On(AfterSkip, cameraManager.CameraForCanvas);
        On(AfterSkip, levelManager.NextLevelLoad);
        On(AfterSkip, uIManager.CanvasCameraRelative);
        On(AfterSkip, showRA);

        // The event's type picks the overload: AfterPause carries a bool, so ControlTpsPlayerState
        // and showA bind here to their bool versions, and above to those without a parameter.
        OnArg(AfterPause, ControlTpsPlayerState);
        OnArg(AfterPause, IsGamePaused);
        OnArg(AfterPause, showA);
        OnArg(AfterPause, cameraManager.CameraForCanvas);
        OnArg(AfterPause, uIManager.CanvasCameraRelative);
        OnArg(AfterPause, uIManager.ObjectivePaused);

        // Goes first so that selectPlayerType already holds the new kind when the camera and
        // interface react.
        OnArg(selectControllerType, EnablePlayerState);
        OnArg(selectControllerType, cameraManager.whichCamera);
        OnArg(selectControllerType, uIManager.whichUI);
    }
}
