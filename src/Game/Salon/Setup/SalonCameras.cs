using System.Numerics;
using Chairside.Game.Controls;
using Chairside.Game.Salon.Stage;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// The salon's virtual cameras on the brain of the main camera, all on one pivot that the pointer turns around the
/// customer: the working view, a view of the back, a view of the places, and the tattoo view. In the tattoo
/// station's order; only the working view starts live.
/// </summary>
public static class SalonCameras
{
    /// <summary>Above the street cameras, below the cut-scene shots.</summary>
    public const int ViewPriority = 15;

    /// <summary>
    /// The view looks a little lower than the art's framing, so the tools standing on the tray clear the finish
    /// button in the bottom-right corner; the head still fills well over a third of the window's height.
    /// </summary>
    static readonly Vector3 Target = SalonLook.ViewTarget - new Vector3(0f, 0.06f, 0f);

    public static IReadOnlyList<SceneObject> Build()
    {
        var view = new SceneObject("SalonCamera");
        var turn = SalonCameraRig.Build(view, Target, SalonLook.ViewPosition - Target, Vector3.Distance(SalonLook.ViewPosition, Target));
        Lens(view, ViewPriority);
        var pivot = turn.Transform;
        return
        [
            view,
            Around(pivot, "BackCamera", new Vector3(0f, 0.05f, 0.8f)),
            Around(pivot, "PlaceCamera", new Vector3(0.6f, 0.1f, -0.5f)),
            // The tattoo view keeps the working framing: the machine must still be reached on its tray.
            Around(pivot, "TattooCamera", SalonLook.ViewPosition - Target),
        ];
    }

    /// <summary>
    /// The result card's spot for the wish copy, beside the chair on the card's "wish" side (the screen's right), and the camera that
    /// frames it with the customer, above the cut-scene shots; the card turns the camera on.
    /// </summary>
    public static (Transform Spot, VirtualCamera Camera) ResultView(Transform seat)
    {
        var spot = new SceneObject("WishSpot").Transform;
        spot.Position = seat.Position + new Vector3(WishApart, 0f, 0f);
        spot.Rotation = seat.Rotation;
        var head = Target with { X = seat.Position.X + WishApart / 2f };
        var obj = new SceneObject("ResultCamera");
        obj.Transform.Position = head + new Vector3(0f, 0.08f, -ResultDistance);
        obj.Transform.Rotation = Transform.LookRotation(head - obj.Transform.Position, Vector3.UnitY);
        var camera = obj.AddComponent<VirtualCamera>(v =>
        {
            v.Priority = CardPriority;
            v.Lens.FieldOfView = SalonLook.FieldOfView;
            v.Lens.NearClip = 0.05f;
        });
        obj.SetActive(false);
        return (spot, camera);
    }

    /// <summary>
    /// The view of the reclined head in the basin, from above the customer's chest, a little to the customer's
    /// left so the tray stays in view on the right; live while the wash station shows.
    /// </summary>
    public static SceneObject WashView()
    {
        var obj = new SceneObject("WashCamera");
        var head = WashPose.Head;
        obj.Transform.Position = head + WashFrom;
        obj.Transform.Rotation = Transform.LookRotation(head + WashLook - obj.Transform.Position, Vector3.UnitY);
        Lens(obj, ViewPriority + 2);
        obj.SetActive(false);
        return obj;
    }

    static readonly Vector3 WashFrom = new(0.19f, 0.59f, -0.47f);
    static readonly Vector3 WashLook = new(0.11f, -0.02f, 0.045f);

    // Far enough apart that the two gowns do not cross, and near enough that each head reads at about a quarter of
    // the screen's height above the card's strip, the hands on the armrests below the frame.
    const float WishApart = 0.72f;
    const float ResultDistance = 1.3f;
    const int CardPriority = 25;

    static SceneObject Around(Transform pivot, string name, Vector3 offset)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(pivot, keepWorld: false);
        obj.Transform.LocalPosition = offset;
        obj.Transform.LocalRotation = Transform.LookRotation(-offset, Vector3.UnitY);
        Lens(obj, ViewPriority + 1);
        obj.SetActive(false);
        return obj;
    }

    static void Lens(SceneObject obj, int priority) => obj.AddComponent<VirtualCamera>(v =>
    {
        v.Priority = priority;
        v.Lens.FieldOfView = SalonLook.FieldOfView;
        v.Lens.NearClip = 0.05f;
    });
}
