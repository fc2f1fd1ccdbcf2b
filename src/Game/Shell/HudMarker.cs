using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>A point of interest the heads-up layer marks on screen; it sits on the object it marks.</summary>
public class HudMarker : Component
{
    /// <summary>The system that draws this marker.</summary>
    public HudSystem system = null!;

    /// <summary>The widget placed over the target; it must be laid out on a full-canvas parent.</summary>
    public RectLayout indicator = null!;

    /// <summary>Shows the distance from the player when set.</summary>
    public TextLabel? distanceLabel;

    /// <summary>Where, from the object's position, the marker points (above a chair's seat rather than its feet).</summary>
    public Vector3 offset;

    /// <summary>Metres from the tracked player at the last placement (run time).</summary>
    public float Distance;

    /// <summary>Window pixels at the last placement in front of the camera (run time).</summary>
    public Vector2 ScreenPoint;

    protected override void OnEnabled() => system.Add(this);

    protected override void OnDisabled()
    {
        if (IsLive(system)) system.Remove(this);
    }
}
