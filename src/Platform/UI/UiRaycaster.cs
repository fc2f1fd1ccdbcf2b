using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Platform.UI;

/// <summary>
/// Finds the topmost widget under the pointer for the pointer dispatcher: canvases from the highest sort order
/// down, and within one, later siblings and children before what they cover.
/// </summary>
/// <remarks>
/// Only graphics marked as raycast targets count, inside the clip of any list view around them. A hit claims the
/// point even when nothing handles the pointer, so the 3D world below stays untouched; graphics inside a canvas
/// group that does not block rays are passed over as if absent.
/// </remarks>
public sealed class UiRaycaster : IPointerTargetFinder
{
    /// <summary>Before the 3D world's finders, which use orders of 0 and above.</summary>
    public const int FinderOrder = -100;

    readonly UiSystem system;
    readonly List<UiDrawCommand> scratch = [];

    internal UiRaycaster(UiSystem system) => this.system = system;

    public int Order => FinderOrder;

    /// <summary>The topmost raycast-target graphic under <paramref name="screenPoint"/>, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        system.Collect(scratch);
        for (var i = scratch.Count - 1; i >= 0; i--)
        {
            var c = scratch[i];
            if (c.Graphic.RaycastTarget && c.Groups.BlocksRaycasts && c.Clip.Contains(screenPoint) && c.Rect.Contains(screenPoint))
                return c.Graphic;
        }
        return null;
    }

    public bool TryFind(Vector2 screenPoint, out SceneObject? target, out Vector3? worldPoint, out bool isUserInterface)
    {
        worldPoint = null;
        var hit = Raycast(screenPoint);
        target = hit?.SceneObject;
        isUserInterface = hit is not null;
        return hit is not null;
    }
}
