using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room;

/// <summary>
/// The wash station that replaces the barber chair when the sink opens: a leather wash chair tipped back with its
/// leg rest, as the customer lies in it (<see cref="WashPose"/>), and behind it a porcelain basin on a pedestal
/// under the reclined head, with a chrome tap arching over. Hidden when built.
/// </summary>
public static class ShampooChairBuilder
{
    public static SceneObject Build(Transform parent, SalonPalette palette)
    {
        var station = Parts.Group(parent, "ShampooChair");
        var root = station.Transform;
        Box(root, "Base", palette.Black, new Vector3(0, 0.14f, 0.02f), new Vector3(0.42f, 0.28f, 0.5f));
        Box(root, "Column", palette.Chrome, new Vector3(0, 0.36f, 0.02f), new Vector3(0.16f, 0.2f, 0.16f));

        // In the customer's own space, tipped with the customer: +Z is where the knees point.
        var chair = Parts.Group(root, "Recliner", SalonSpace.SeatPosition, SalonSpace.SeatRotation * WashPose.Recline).Transform;
        Box(chair, "Seat", palette.Leather, new Vector3(0, -0.06f, 0.12f), new Vector3(0.6f, 0.1f, 0.66f));
        Box(chair, "Back", palette.Leather, new Vector3(0, 0.34f, -0.27f), new Vector3(0.58f, 0.8f, 0.1f));
        Box(chair, "Leg rest", palette.Leather, new Vector3(0, -0.24f, 0.37f), new Vector3(0.5f, 0.46f, 0.07f));
        foreach (var side in new[] { -1f, 1f })
        {
            Box(chair, "Arm", palette.Leather, new Vector3(side * 0.34f, 0.16f, 0.12f), new Vector3(0.09f, 0.06f, 0.48f));
            Box(chair, "Arm post", palette.Black, new Vector3(side * 0.34f, 0.05f, 0.02f), new Vector3(0.05f, 0.16f, 0.05f));
        }

        var head = WashPose.Head;
        var rim = head.Y - 0.03f;
        // The head rests in the basin's neck notch, so the basin lies behind it.
        var basin = head + new Vector3(0, 0, 0.16f);
        Ball(root, "Basin", palette.White, basin with { Y = rim - 0.1f }, new Vector3(0.54f, 0.26f, 0.44f));
        Ball(root, "Bowl", palette.Chrome, basin with { Y = rim - 0.002f }, new Vector3(0.4f, 0.02f, 0.3f));
        Box(root, "Pedestal", palette.White, new Vector3(0, (rim - 0.2f) / 2f, basin.Z + 0.06f), new Vector3(0.26f, rim - 0.2f, 0.26f));
        var tap = basin with { Y = rim, Z = basin.Z + 0.24f };
        Cylinder(root, "Tap", palette.Chrome, tap + new Vector3(0, 0.1f, 0), 0.035f, 0.2f);
        Box(root, "Spout", palette.Chrome, tap + new Vector3(0, 0.2f, -0.08f), new Vector3(0.035f, 0.035f, 0.18f));
        Trolley(root, palette);
        station.SetActive(false);
        return station;
    }

    /// <summary>A chrome trolley whose top meets the underside of the tool tray once it has moved beside the basin.</summary>
    static void Trolley(Transform root, SalonPalette palette)
    {
        var top = ToolTray.TrayCenter + WashPose.TrayShift - new Vector3(0, ToolTray.TrayThickness / 2f, 0);
        var trolley = Parts.Group(root, "Trolley", top with { Y = 0 }).Transform;
        Box(trolley, "Top", palette.White, new Vector3(0, top.Y - 0.015f, 0), new Vector3(0.56f, 0.03f, 0.34f));
        Box(trolley, "Shelf", palette.White, new Vector3(0, 0.2f, 0), new Vector3(0.5f, 0.02f, 0.3f));
        foreach (var x in new[] { -0.25f, 0.25f })
            foreach (var z in new[] { -0.14f, 0.14f })
            {
                Cylinder(trolley, "Leg", palette.Chrome, new Vector3(x, (top.Y - 0.03f) / 2f + 0.02f, z), 0.02f, top.Y - 0.07f);
                Ball(trolley, "Wheel", palette.Black, new Vector3(x, 0.025f, z), new Vector3(0.04f, 0.05f, 0.05f));
            }
    }
}
