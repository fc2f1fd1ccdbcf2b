/*
 * Starts a level by raising its event and placing the orbit camera, and ends it by raising the
 * outcome's event before telling the hub.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Events;

namespace Chairside.Game.Shell;

/// <summary>One level's goal, on the level's root object: its reward, its camera start and its authored reactions.</summary>
public class Objective : Component
{
    public int onCompleteCash;
    public float camX;
    public float camY;
    /// <summary>
    /// When false, camX is ignored and the axis keeps its value.
    /// </summary>
    public bool allowedX;
    public bool allowedY;
    public SceneEvent? onEnable;
    public SceneEvent? onComplete;
    public SceneEvent? onFailed;

    public void init()
    {
        // Raised before the axes are set, so the authored camera start overrides listeners'
        // changes.
        onEnable?.Invoke();
        var orbit = GameManager.Required.cameraManager.FreeLook;
        if (allowedX) orbit.XAxis.Value = camX;
        if (allowedY) orbit.YAxis.Value = camY;
    }

    public void ObjectiveComplete()
    {
        if (!LevelPlay.CanEnd(GameManager.gmInstance)) return;
        onComplete?.Invoke();
        GameManager.Required.ObjectiveCompleted();
    }

    public void ObjectiveFailed()
    {
        if (!LevelPlay.CanEnd(GameManager.gmInstance)) return;
        onFailed?.Invoke();
        GameManager.Required.ObjectiveFailed();
    }
}
