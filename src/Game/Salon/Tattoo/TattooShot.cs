using System.Numerics;
using Chairside.Game.Salon.HandTools;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Tattoo;

/// <summary>
/// On the tattoo camera: each time it goes live it frames the chosen place of the customer in the chair up close,
/// gliding in from the salon view and back out when it goes, and the machine waits in the lower right of the view
/// at the skin's depth, since the tray is out of the shot.
/// </summary>
public sealed class TattooShot : Component
{
    /// <summary>How far the view stands off the skin, along its outward normal.</summary>
    public const float Distance = 0.42f;

    /// <summary>The glide between the salon view and the close view, both ways.</summary>
    public static CameraBlend Glide => CameraBlend.EaseInOut(0.9f);

    /// <summary>The view looks a little down onto the place and has the place left of centre, the machine on the right.</summary>
    static readonly Vector3 Lift = new(0, 0.05f, 0);

    static readonly Vector3 MachineInView = new(0.09f, -0.025f, Distance);

    /// <summary>At the back the headrest fills the right of the view, so the machine waits below the place.</summary>
    static readonly Vector3 MachineBelowPlace = new(-0.03f, -0.035f, Distance - 0.04f);

    public TattooToolsManager Station { get; set; } = null!;

    public BarberTools Machine { get; set; } = null!;

    /// <summary>The salon's working view, which the close view comes in from.</summary>
    public Transform SalonView { get; set; } = null!;

    SceneObject hand = null!;
    SceneObject? tray;

    protected override void Wake()
    {
        SceneObject.GetRequiredComponent<VirtualCamera>().Blend = Glide;
        hand = new SceneObject("Tattoo machine in view");
        hand.Transform.SetParent(Transform, keepWorld: false);
    }

    protected override void OnEnabled()
    {
        if (ChosenPlace() is not { } place) return;
        var at = place.Position + Approach(IndexDetect.index1, -place.Forward, SalonView.Position - place.Position) * Distance + Lift;
        Transform.Position = at;
        // The skin's sideways direction, so the view slides the place left of centre without leaving its depth.
        var toward = place.Position - at;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, toward));
        Transform.Rotation = Transform.LookRotation(toward + side * 0.05f, Vector3.UnitY);
        hand.Transform.LocalPosition = IndexDetect.index1 == BackPlace ? MachineBelowPlace : MachineInView;
        tray = Machine.Point;
        Machine.Point = hand;
    }

    protected override void OnDisabled()
    {
        if (tray is null) return;
        Machine.Point = tray;
        tray = null;
    }

    /// <summary>
    /// Halfway between the skin's normal and the salon view, so the close view still looks the way the working view
    /// did and the face ray meets the head as it did there; at the back, where the chair's headrest stands right
    /// behind the nape and the salon view is on the other side, it comes in beside the headrest from the left.
    /// </summary>
    static Vector3 Approach(int place, Vector3 outward, Vector3 towardView) => place == BackPlace
        ? Vector3.Normalize(outward + new Vector3(0.75f, 0.1f, 0))
        : Vector3.Normalize(outward + Vector3.Normalize(towardView));

    const int BackPlace = 2;

    Transform? ChosenPlace()
    {
        var place = IndexDetect.index1;
        if (place is < 1 or > 4 || Station.CustomerImages() is not { } images) return null;
        return images[TattooToolsManager.PlaceEntry(place)].Transform;
    }
}
