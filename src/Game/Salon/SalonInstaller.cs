using Chairside.Game.Modules;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Report;
using Chairside.Game.Salon.Setup;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon;

/// <summary>
/// The salon module: the room, the customers, the tools and the stations built once, the salon cameras on the main
/// camera's brain, and each salon level's wish and set-up under its level object. When a level becomes the active
/// one, only its customer sits in the chair.
/// </summary>
/// <remarks>
/// Reads the <see cref="CameraManager"/> and the <see cref="AuthoredLevels"/>; adds the <see cref="SalonRoom"/>,
/// the <see cref="SalonCast"/> for the finish and the <see cref="SalonWorkshop"/>, whose components the salon's
/// interface binds to.
/// </remarks>
public sealed class SalonInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var root = new SceneObject("Salon");
        SalonLook.Light(root.Transform);
        var stage = SalonStageBuilder.Build(root.Transform);
        // The hub shows the room when the visit starts; the wish hides it again.
        stage.Room.Environment.SetActive(false);
        scene.Add(new SalonRoom(stage.Room.Environment, stage.Seat));
        // The shop furnishes the same room.
        scene.Add(stage.Room);

        var mainCamera = scene.Get<CameraManager>().PlayerCamera.GetRequiredComponent<Camera>();
        var cameras = SalonCameras.Build();
        var tools = SalonToolsBuilder.Build(stage.Tools, mainCamera, stage.Effects);
        var stations = SalonStationsBuilder.Build(root, stage, tools, cameras);
        var meter = root.AddComponent<AquraccyCounter>();
        var report = root.AddComponent<SalonReport>();
        foreach (var set in stage.Customers.Values)
        {
            set.Chair.Root.AddComponent<CustomerFace>(f =>
            {
                f.Features = set.Chair.Features;
                f.Head = set.Chair.Head;
            });
            // The face ray of the tools looks for the head on its own layer.
            set.Chair.HeadCollider!.SceneObject.Layer = HandToolBuilder.FaceLayer;
        }

        var customers = stage.Customers;
        var (wishSpot, cardCamera) = SalonCameras.ResultView(stage.Seat.Transform);
        scene.Add(new SalonCast(Cast(customers[CustomerKind.Male]), Cast(customers[CustomerKind.Female]), Cast(customers[CustomerKind.Male2]),
            cameras[0].Transform, WishSpot: wishSpot, CardCamera: cardCamera));

        var authored = scene.Get<AuthoredLevels>();
        var levelParent = scene.Get<LevelManager>().LevelParent.Transform;
        var levels = new Dictionary<int, SalonLevel>();
        for (var i = 0; i < authored.Definitions.Count; i++)
        {
            if (authored.Definitions[i].Salon is null) continue;
            var level = levels[i] = SalonLevelBuilder.Build(i, authored.Definitions[i], authored.Objectives[i], stage, levelParent);
            level.Objective.onEnable!.AddListener(() => Seat(stage, level.Customer));
        }
        scene.Add(new SalonWorkshop(stage, tools, stations, meter, report, cameras, levels));
    }

    static SalonCustomer Cast(CustomerSet set) => new(set.Chair.Root, set.Chair.Head);

    /// <summary>Only the level's customer is in the chair, and only its wish copy waits to be shown.</summary>
    static void Seat(Stage.SalonStage stage, CustomerKind customer)
    {
        foreach (var (kind, set) in stage.Customers)
        {
            set.Chair.Root.SetActive(kind == customer);
            set.Wish.Root.SetActive(false);
        }
    }
}
