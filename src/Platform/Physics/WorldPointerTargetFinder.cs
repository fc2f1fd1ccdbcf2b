using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Platform.Physics;

/// <summary>
/// Routes the pointer into the 3D world: the active camera's ray through the pointer picks the nearest solid collider,
/// or the nearest trigger whose object (or a parent) takes pointer presses, and its object becomes the pointer target.
/// Other triggers (zones, hair pieces) and the "Ignore Raycast" layer are passed over.
/// </summary>
/// <remarks>
/// A tool whose only collider is a trigger must still take the press, while the thousand trigger pieces of hair on
/// a head must not hide the head behind them. Asked after the user interface's finders, so widgets drawn over the
/// world take the pointer first.
/// </remarks>
public sealed class WorldPointerTargetFinder : IPointerTargetFinder
{
    /// <summary>Late, so that user-interface finders registered with lower orders are asked first.</summary>
    public const int WorldOrder = 1000;

    readonly PhysicsWorld world;

    internal WorldPointerTargetFinder(PhysicsWorld world) => this.world = world;

    public int Order => WorldOrder;

    public bool TryFind(Vector2 screenPoint, out SceneObject? target, out Vector3? worldPoint, out bool isUserInterface)
    {
        target = null;
        worldPoint = null;
        isUserInterface = false;
        var camera = Camera.Active;
        if (camera is null) return false;
        var ray = camera.ScreenPointToRay(screenPoint);
        // A camera presses only what it draws, so a camera kept for the interface reaches no world object.
        var mask = Layers.AllBut(Layers.IgnoreRaycast) & camera.CullingMask;
        var solid = world.Raycast(ray.Origin, ray.Direction, camera.FarClip, mask, TriggerQuery.Ignore, out var hit);
        if (world.RaycastTriggers(ray.Origin, ray.Direction, solid ? hit.Distance : camera.FarClip, mask, TakesPresses, out var trigger)) hit = trigger;
        else if (!solid) return false;
        target = hit.Collider.SceneObject;
        worldPoint = hit.Point;
        return true;
    }

    static bool TakesPresses(Collider trigger)
    {
        for (var t = trigger.Transform; t is not null; t = t.Parent)
        {
            // An index loop: this runs for every trigger under the pointer each frame, and an enumerator would allocate.
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is { IsActiveAndEnabled: true } and (IPointerDownHandler or IPointerDragHandler or IPointerUpHandler or IPointerClickHandler))
                    return true;
        }
        return false;
    }
}
