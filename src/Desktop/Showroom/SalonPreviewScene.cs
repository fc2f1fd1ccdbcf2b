using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Effects;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Tattoos;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// A debug scene for the salon's looks: the room, a customer in the chair at the working view and the tools on
/// their tray, with keys to seat each customer, see the wish copy on black, show a tattoo and play the effects
/// (see <see cref="SalonPreviewControls"/>).
/// </summary>
static class SalonPreviewScene
{
    public const string Name = "SalonPreview";

    /// <summary>Where the customer sits: the chair's seat, turned to face the camera.</summary>
    static readonly Vector3 Seat = new(0, SalonSpace.SeatHeight, 0);

    public static void Build()
    {
        var lighting = Runtime.Current.GetSystem<SceneLighting>();
        lighting.SkyColor = Color.FromHex("#E8D9C5");
        lighting.AmbientColor = new Color(0.34f, 0.31f, 0.29f);
        lighting.FillColor = Color.FromHex("#CFE0FF") * new Color(0.3f, 0.3f, 0.3f);
        lighting.RimColor = new Color(0.38f, 0.34f, 0.3f);
        var key = new SceneObject("Key light");
        key.Transform.Forward = new Vector3(0.55f, -0.7f, 0.5f);
        key.AddComponent<Light>(l => { l.Color = Color.FromHex("#FFE8CC"); l.Intensity = 0.95f; });

        // The working view: 40° lens, the head about two fifths of the height, the customer left of centre.
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0.16f, 1.36f, -0.86f);
        camera.Transform.LookAt(new Vector3(0.16f, 1.27f, 0f));
        var lens = camera.AddComponent<Camera>(c => { c.FieldOfView = 40f; c.NearClip = 0.05f; });

        var environment = RoomBuilder.Build(null).Environment;
        ToolTray.Build(environment.Transform);

        var chair = new List<CustomerHandle>();
        var wish = new List<CustomerHandle>();
        var chairTattoos = new List<TattooSet>();
        var wishTattoos = new List<TattooSet>();
        var seat = Parts.Group(null, "Seat", Seat, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        foreach (var kind in Enum.GetValues<CustomerKind>())
        {
            var seated = CustomerBuilder.Build(kind, CustomerRole.Chair, seat.Transform);
            var copy = CustomerBuilder.Build(kind, CustomerRole.Wish, seat.Transform);
            chair.Add(seated);
            wish.Add(copy);
            chairTattoos.Add(TattooBuilder.Build(seated));
            wishTattoos.Add(TattooBuilder.Build(copy));
        }
        var effects = SalonEffects.Build(null);
        new SceneObject("Preview controls").AddComponent<SalonPreviewControls>(c =>
        {
            c.Chair = chair;
            c.Wish = wish;
            c.ChairTattoos = chairTattoos;
            c.WishTattoos = wishTattoos;
            c.Effects = effects;
            c.Environment = environment;
            c.Camera = lens;
        });
    }
}
