using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Stage;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// A debug scene for the salon's looks: the room, a customer in the chair at the working view and the tools on
/// their tray, with keys to seat each customer, see the wish copy on black, show a tattoo and play the effects
/// (see <see cref="SalonPreviewControls"/>).
/// </summary>
static class SalonPreviewScene
{
    public const string Name = "SalonPreview";

    public static void Build()
    {
        SalonLook.Light(null);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = SalonLook.ViewPosition;
        camera.Transform.LookAt(SalonLook.ViewTarget);
        var lens = camera.AddComponent<Camera>(c => { c.FieldOfView = SalonLook.FieldOfView; c.NearClip = 0.05f; });

        var stage = SalonStageBuilder.Build(null);
        var kinds = Enum.GetValues<CustomerKind>();
        new SceneObject("Preview controls").AddComponent<SalonPreviewControls>(c =>
        {
            c.Chair = [.. kinds.Select(k => stage.Customers[k].Chair)];
            c.Wish = [.. kinds.Select(k => stage.Customers[k].Wish)];
            c.ChairTattoos = [.. kinds.Select(k => stage.Customers[k].ChairTattoos)];
            c.WishTattoos = [.. kinds.Select(k => stage.Customers[k].WishTattoos)];
            c.Effects = stage.Effects;
            c.Room = stage.Room;
            c.Camera = lens;
        });
    }
}
