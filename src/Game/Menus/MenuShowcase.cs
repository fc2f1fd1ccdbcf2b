/*
 * Builds the scenery behind the menu and returns the two pieces its caller needs: the character
 * picker and the celebration particles. Light, room, camera and stool come first, then a turning
 * seat with one empty place per customer kind. ShowcaseSlots fills those places with models, and
 * the picker shares both its list of places and its Make method, so neither can build a character
 * twice.
 */
using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Particles;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Menus;

/// <summary>
/// The 3D view behind the main menu: the salon, and the three characters on a stool in front of the chair, turning
/// slowly, of which the stored one shows.
/// </summary>
/// <remarks>The characters out of sight are made after the first frame (see <see cref="ShowcaseSlots"/>).</remarks>
public static class MenuShowcase
{
    static readonly Vector3 SeatPosition = new(0f, SalonSpace.SeatHeight, -1.0f);
    static readonly Vector3 CameraPosition = new(0.22f, 1.36f, -2.5f);
    /// <summary>
    /// The target shares the camera's x, so the view runs straight along z, tilted down by 0.14
    /// over 1.5 units; the seat at x = 0 lies 0.22 off its axis.
    /// </summary>
    static readonly Vector3 CameraTarget = new(0.22f, 1.22f, -1.0f);

    public static (ChangeCharcaters Characters, ParticleSystem Celebration) Build()
    {
        SalonLook.Light(null);
        RoomBuilder.Build(null);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = CameraPosition;
        camera.Transform.LookAt(CameraTarget);
        camera.AddComponent<Camera>(c => { c.FieldOfView = SalonLook.FieldOfView; c.NearClip = 0.05f; });

        var stool = new Material("Stool") { Color = Color.FromHex("#C8CDD2") };
        var cushion = new Material("Cushion") { Color = Color.FromHex("#3B2F2F") };
        // The stool has no parent, so it stands still while the seat turns. Foot and post have
        // fixed heights, whereas the cushion follows SeatHeight: a new seat height needs a new
        // post.
        Parts.Shape(null, "StoolFoot", PrimitiveMeshes.Cylinder, stool, SeatPosition with { Y = 0.02f }, new Vector3(0.5f, 0.02f, 0.5f));
        Parts.Shape(null, "StoolPost", PrimitiveMeshes.Cylinder, stool, SeatPosition with { Y = 0.24f }, new Vector3(0.08f, 0.22f, 0.08f));
        Parts.Shape(null, "StoolSeat", PrimitiveMeshes.Cylinder, cushion, SeatPosition with { Y = SalonSpace.SeatHeight - 0.04f }, new Vector3(0.5f, 0.04f, 0.5f));

        var seat = Parts.Group(null, "Showcase", SeatPosition, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        seat.AddComponent<Turntable>();
        var kinds = Enum.GetValues<CustomerKind>().ToList();
        // Kinds and Slots are matched by index, in the enum's value order. The stored player
        // number is such an index, so reordering the kinds changes which character it selects.
        var slots = seat.AddComponent<ShowcaseSlots>(s =>
        {
            s.Kinds = kinds;
            s.Slots = [.. kinds.Select(k => Parts.Group(seat.Transform, $"{k}Place"))];
        });
        // Needs the lists filled above: Make ignores an index outside Slots, so on empty lists it
        // would build nothing.
        slots.Make(StoreFileSystem.YourPlayer);
        var characters = seat.AddComponent<ChangeCharcaters>(c =>
        {
            c.playermeshes = slots.Slots;
            c.MakeModel = slots.Make;
        });
        return (characters, CelebrationParticles.Build(camera, new Vector3(0, -0.9f, 2.4f)));
    }
}
