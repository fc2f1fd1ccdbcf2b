using System.Numerics;
using Chairside.Platform.Audio;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Input;

namespace Chairside.Desktop.Showroom;

/// <summary>Slides its object across the floor under the pointer, keeping its height, with a click when picked up.</summary>
sealed class DraggableObject : Component, IPointerDownHandler, IPointerDragHandler
{
    static readonly AudioClip Click = ToneSynth.Tone("click", 900f, 1f / 12f, envelope: Envelope.Pluck, volume: 0.6f);

    Vector3 grabOffset;

    public void OnPointerDown(PointerEvent e)
    {
        if (PointOnFloor(e.Position) is { } point) grabOffset = Transform.Position - point;
        var speaker = GetComponent<AudioSource>() ?? AddComponent<AudioSource>(s => s.PlayOnWake = false);
        speaker.PlayOneShot(Click, 0.5f);
    }

    public void OnPointerDrag(PointerEvent e)
    {
        if (PointOnFloor(e.Position) is not { } point) return;
        Transform.Position = point + grabOffset;
        ReportState.Set("showroom.dragged", FormattableString.Invariant($"{Transform.Position.X:0.00} {Transform.Position.Z:0.00}"));
    }

    /// <summary>Where the pointer's ray meets the horizontal plane at this object's height.</summary>
    Vector3? PointOnFloor(Vector2 screen)
    {
        if (Camera.Main is not { } camera) return null;
        var ray = camera.ScreenPointToRay(screen);
        if (MathF.Abs(ray.Direction.Y) < 1e-4f) return null;
        var distance = (Transform.Position.Y - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0 ? ray.GetPoint(distance) : null;
    }
}
