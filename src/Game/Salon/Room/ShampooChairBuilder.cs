using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room;

/// <summary>
/// The wash station that replaces the barber chair when the sink opens: a reclined leather chair at the origin
/// whose headrest meets a porcelain basin with a chrome tap. The basin cradles the seated customer's head from
/// behind, so the wash reads as a wash. Hidden when built.
/// </summary>
public static class ShampooChairBuilder
{
    public static SceneObject Build(Transform parent, SalonPalette palette)
    {
        var station = Parts.Group(parent, "ShampooChair");
        var root = station.Transform;
        Box(root, "Base", palette.Black, new Vector3(0, 0.2f, 0), new Vector3(0.6f, 0.4f, 0.7f));
        Box(root, "Seat", palette.Leather, new Vector3(0, 0.45f, -0.02f), new Vector3(0.6f, 0.12f, 0.62f));
        Box(root, "Back", palette.Leather, new Vector3(0, 0.8f, 0.32f), new Vector3(0.58f, 0.7f, 0.12f), 0).Transform.LocalRotation = Parts.Degrees(-18, 0, 0);
        Box(root, "Sink stand", palette.White, new Vector3(0, 0.6f, 0.42f), new Vector3(0.3f, 1.2f, 0.3f));
        Ball(root, "Basin", palette.White, new Vector3(0, 1.22f, 0.2f), new Vector3(0.56f, 0.22f, 0.44f));
        Cylinder(root, "Tap", palette.Chrome, new Vector3(0, 1.42f, 0.4f), 0.04f, 0.26f);
        Box(root, "Spout", palette.Chrome, new Vector3(0, 1.54f, 0.32f), new Vector3(0.04f, 0.04f, 0.18f));
        station.SetActive(false);
        return station;
    }
}
