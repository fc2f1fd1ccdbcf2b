using System.Numerics;
using Chairside.Game.Salon.Stage;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Timeline;
using Transform = Chairside.Platform.Core.Transform;

namespace Chairside.Game.Story;

public static partial class SalonCutscenes
{
    /// <summary>
    /// A customer's finishing director: a timeline object, off until played, whose rig is set at the customer's
    /// <paramref name="head"/> facing <paramref name="viewFrom"/> (the salon camera) each time it plays.
    /// </summary>
    /// <param name="assets">The scene's finishing cut-scenes, from <see cref="NewAssets"/>; every director binds them all.</param>
    /// <param name="atEnd">Runs at the end signal: the result card, then the finish step's outcome.</param>
    public static SalonCutscene Build(string name, IReadOnlyList<TimelineAsset> assets, SceneObject customer, Transform head, Transform viewFrom, CutsceneControls controls, Action atEnd)
    {
        // Off before its components are added: a timeline object's events run only when it is played.
        var rig = new SceneObject(name);
        rig.SetActive(false);
        var shot = new SceneObject(CameraPath);
        shot.Transform.SetParent(rig.Transform, keepWorld: false);
        var camera = shot.AddComponent<VirtualCamera>(c =>
        {
            c.Priority = ShotPriority;
            c.LookAt = head;
            // The salon's own lens: the push-in ends with the face filling well over half the frame.
            c.Lens.FieldOfView = SalonLook.FieldOfView;
            c.Lens.NearClip = 0.05f;
        });
        var events = rig.AddComponent<TimeLineEvents>();
        events.onEnable!.AddListener(() => Face(rig.Transform, head, viewFrom));
        var director = rig.AddComponent<TimelineDirector>();
        foreach (var asset in assets) Bind(director, asset, rig, customer, controls);
        director.AddSignalListener(EndSignal, atEnd);
        director.Stopped += d => d.SceneObject.SetActive(false);
        return new SalonCutscene(director, events, camera);
    }

    static void Bind(TimelineDirector director, TimelineAsset asset, SceneObject rig, SceneObject customer, CutsceneControls controls)
    {
        director.SetBinding(asset.Tracks[0], rig);
        director.SetBinding(asset.Tracks[1], customer);
        director.SetBinding(asset.Tracks[2], controls.Subtitle);
    }

    // Level ground: the shot looks at the face from the salon camera's side without tipping the rig.
    static void Face(Transform rig, Transform head, Transform viewFrom)
    {
        rig.Position = head.Position;
        var toward = viewFrom.Position - head.Position;
        toward.Y = 0;
        if (toward.LengthSquared() > 1e-6f) rig.Rotation = Transform.LookRotation(Vector3.Normalize(toward), Vector3.UnitY);
    }
}
