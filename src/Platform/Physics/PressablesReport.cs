using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Input;

namespace Chairside.Platform.Physics;

/// <summary>
/// <c>world.pressables</c> in the run report: the scene objects that take pointer presses through a collider (the
/// salon's tools, say), each with the window pixel at which the main camera sees its collider's centre.
/// </summary>
/// <remarks>A point behind the camera or outside the window is reported with <c>onScreen</c> false.</remarks>
public sealed class PressablesReport : IReportContributor
{
    public const string Key = "world.pressables";

    public void Publish(ReportState report)
    {
        var camera = Camera.Main;
        var pressables = new List<IReadOnlyDictionary<string, object>>();
        foreach (var collider in SceneObject.FindComponents<Collider>())
        {
            var obj = collider.SceneObject;
            if (obj.Layer == Layers.IgnoreRaycast || !TakesPresses(obj)) continue;
            var entry = new Dictionary<string, object> { ["name"] = obj.Name };
            if (camera is not null)
            {
                var point = camera.WorldToScreenPoint(obj.Transform.TransformPoint(collider.Center));
                entry["x"] = MathF.Round(point.X, 1);
                entry["y"] = MathF.Round(point.Y, 1);
                entry["onScreen"] = point.Z > 0 && point.X >= 0 && point.Y >= 0
                    && point.X < obj.Runtime.ScreenWidth && point.Y < obj.Runtime.ScreenHeight;
            }
            pressables.Add(entry);
        }
        report.Write(Key, pressables);
    }

    static bool TakesPresses(SceneObject obj)
    {
        foreach (var component in obj.Components)
            if (component is IPointerDownHandler or IPointerDragHandler or IPointerClickHandler && component.IsActiveAndEnabled) return true;
        return false;
    }
}
