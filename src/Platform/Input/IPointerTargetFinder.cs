using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Input;

/// <summary>
/// Finds what lies under the pointer in one layer of the screen. Finders are asked in order of
/// <see cref="Order"/> (user interface before the 3D world); the first that claims the point decides.
/// </summary>
public interface IPointerTargetFinder
{
    int Order { get; }

    /// <summary>
    /// True when this layer takes the point. <paramref name="target"/> is then what was hit, or null when the layer
    /// only blocks the pointer (a panel with no handler, say).
    /// </summary>
    bool TryFind(Vector2 screenPoint, out SceneObject? target, out Vector3? worldPoint, out bool isUserInterface);
}
