using System.Collections;
using Chairside.Game.Shell;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Events;
using Chairside.Platform.Timing;

namespace Chairside.Game.Story;

/// <summary>
/// Hands the view to a virtual camera pointed at something of interest, optionally hiding the controls, and hands
/// it back after a delay or on demand.
/// </summary>
public class CameraFocus : Component
{
    /// <summary>Above the gameplay cameras' priority, so the brain blends to the shot.</summary>
    public const int FocusPriority = 11;

    public VirtualCamera VirtualCamera = null!;
    public CameraBlend FocusStart = CameraBlend.EaseInOut(1f);
    public CameraBlend FocusEnd = CameraBlend.EaseInOut(1f);
    public SceneEvent focusStartEvent = new();
    public SceneEvent focusEndEvent = new();
    public bool offControls;
    public bool endManually;
    public float focusEndDelay = 5f;

    /// <summary>The blend-in time, then the blend-out time once releasing (run time).</summary>
    public float startTime;

    public CameraManager cameraManager = null!;
    public UIManager uIManager = null!;

    public void Focus()
    {
        cameraManager = GameManager.gmInstance!.cameraManager;
        uIManager = GameManager.gmInstance.uIManager;
        cameraManager.Brain.DefaultBlend = FocusStart;
        startTime = FocusStart.Time;
        VirtualCamera.SceneObject.SetActive(true);
        VirtualCamera.Priority = FocusPriority;
        uIManager.OffControls(offControls, true);
        StartRoutine(BlendIn());
    }

    public void EndFoucs()
    {
        if (!endManually) return;
        startTime = FocusEnd.Time;
        StartRoutine(Release(startTime));
    }

    IEnumerator BlendIn()
    {
        yield return new WaitSeconds(startTime);
        focusStartEvent.Invoke();
        if (!endManually) StartRoutine(Release(focusEndDelay));
    }

    IEnumerator Release(float delay)
    {
        yield return new WaitSeconds(delay);
        cameraManager.Brain.DefaultBlend = FocusEnd;
        VirtualCamera.SceneObject.SetActive(false);
        uIManager.OffControls(false, false);
        focusEndEvent.Invoke();
    }
}
