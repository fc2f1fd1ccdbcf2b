using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>
/// The heads-up markers: each registered <see cref="HudMarker"/> is drawn where its target appears through
/// <see cref="PlayerCamera"/>, with its distance from <see cref="PlayerController"/>.
/// </summary>
/// <remarks>Markers are placed in the late update, after the player and the cameras have moved for the frame.</remarks>
public class HudSystem : Component
{
    readonly List<HudMarker> markers = [];
    readonly NumberTexts distanceTexts = new(" m");

    /// <summary>Whom the markers measure from.</summary>
    public Transform? PlayerController;

    /// <summary>Through which camera the markers are drawn.</summary>
    public Camera? PlayerCamera;

    public IReadOnlyList<HudMarker> Markers => markers;

    internal void Add(HudMarker marker) => markers.Add(marker);

    internal void Remove(HudMarker marker) => markers.Remove(marker);

    protected override void LateFrameUpdate()
    {
        foreach (var marker in markers) Place(marker);
    }

    void Place(HudMarker marker)
    {
        var indicator = marker.indicator;
        var camera = PlayerCamera;
        if (PlayerController is null || camera is null || !camera.IsActiveAndEnabled)
        {
            indicator.SceneObject.SetActive(false);
            return;
        }
        var screen = camera.WorldToScreenPoint(marker.Transform.Position + marker.offset);
        var inFront = screen.Z > camera.NearClip;
        indicator.SceneObject.SetActive(inFront);
        marker.Distance = Vector3.Distance(PlayerController.Position, marker.Transform.Position);
        if (!inFront) return;
        var scale = indicator.Canvas?.ScaleFactor ?? 1f;
        indicator.AnchorMin = indicator.AnchorMax = Vector2.Zero;
        indicator.AnchoredPosition = new Vector2(screen.X, screen.Y) / scale;
        marker.ScreenPoint = new Vector2(screen.X, screen.Y);
        if (marker.distanceLabel is { } label) label.Text = distanceTexts.For((int)MathF.Round(marker.Distance));
    }
}
