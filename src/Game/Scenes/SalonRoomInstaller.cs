/*
 * Builds the salon out of scaled primitive meshes and registers it with the scene as a SalonRoom.
 * Lighting comes first, set on the runtime's SceneLighting system and a separate sun object; then
 * the shell, the chair and the front-wall furniture go under one environment root. Positions are
 * in metres-like room units with the floor's top at y = 0 and the mirror wall at positive z.
 */
using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Scenes;

/// <summary>A tidy, empty salon: floor, walls, a barber chair facing a mirror, a counter, and the lighting.</summary>
public sealed class SalonRoomInstaller : IInstaller
{
    /// <summary>
    /// Distance from the room's centre to each wall's centre plane; walls are 0.2 thick, so their
    /// inner faces lie at 4.9.
    /// </summary>
    const float RoomHalfWidth = 5f;
    const float RoomHeight = 3.2f;

    public void Install(SceneContext scene) => scene.Add(BuildRoom());

    static SalonRoom BuildRoom()
    {
        var lighting = Runtime.Current.GetSystem<SceneLighting>();
        lighting.SkyColor = new Color(0.62f, 0.74f, 0.86f);
        lighting.AmbientColor = new Color(0.36f, 0.34f, 0.32f);
        lighting.FillColor = new Color(0.18f, 0.17f, 0.2f);
        var sun = new SceneObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(55f, -35f, 0f);
        sun.AddComponent<Light>(l =>
        {
            l.Color = new Color(1f, 0.96f, 0.88f);
            l.Intensity = 1.1f;
        });

        var environment = new SceneObject("BarberEnvironment");
        // The room starts hidden, and its children with it, until this root is activated. The sun
        // is not parented here, so it stays active regardless.
        environment.SetActive(false);
        var floor = new Material("Floor") { Color = new Color(0.55f, 0.4f, 0.28f) };
        var wall = new Material("Wall") { Color = new Color(0.9f, 0.86f, 0.78f) };
        var leather = new Material("Leather") { Color = new Color(0.55f, 0.1f, 0.1f) };
        var chrome = new Material("Chrome") { Color = new Color(0.75f, 0.77f, 0.8f) };
        var glass = new Material("Mirror") { Color = new Color(0.72f, 0.84f, 0.92f) };
        var wood = new Material("Counter") { Color = new Color(0.36f, 0.24f, 0.16f) };

        var size = RoomHalfWidth * 2;
        // A box is placed by its centre: at -0.05 and 0.1 thick, its top lands on y = 0. The
        // ceiling mirrors this, with its underside exactly at RoomHeight.
        Props.Add(environment, "Floor", PrimitiveMeshes.Box, floor, new Vector3(0, -0.05f, 0), new Vector3(size, 0.1f, size));
        Props.Add(environment, "Ceiling", PrimitiveMeshes.Box, wall, new Vector3(0, RoomHeight + 0.05f, 0), new Vector3(size, 0.1f, size));
        foreach (var (name, position, scale) in new[]
        {
            ("WallFront", new Vector3(0, RoomHeight / 2, RoomHalfWidth), new Vector3(size, RoomHeight, 0.2f)),
            ("WallBack", new Vector3(0, RoomHeight / 2, -RoomHalfWidth), new Vector3(size, RoomHeight, 0.2f)),
            ("WallLeft", new Vector3(-RoomHalfWidth, RoomHeight / 2, 0), new Vector3(0.2f, RoomHeight, size)),
            ("WallRight", new Vector3(RoomHalfWidth, RoomHeight / 2, 0), new Vector3(0.2f, RoomHeight, size)),
        })
            Props.Add(environment, name, PrimitiveMeshes.Box, wall, position, scale);

        // The chair faces the mirror on the front wall, where the customer will sit.
        var chair = new SceneObject("BarberChair");
        // Parts below are placed relative to the chair, so moving its root moves them together.
        chair.Transform.SetParent(environment.Transform, keepWorld: false);
        chair.Transform.LocalPosition = new Vector3(0, 0, 2.6f);
        Props.Add(chair, "Base", PrimitiveMeshes.Cylinder, chrome, new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.25f, 0.6f));
        Props.Add(chair, "Seat", PrimitiveMeshes.Box, leather, new Vector3(0, 0.6f, 0), new Vector3(0.7f, 0.18f, 0.7f));
        // Sits at negative z, behind the seat, which is what turns the chair towards the mirror.
        Props.Add(chair, "Back", PrimitiveMeshes.Box, leather, new Vector3(0, 1.05f, -0.32f), new Vector3(0.7f, 0.8f, 0.12f));
        Props.Add(chair, "ArmLeft", PrimitiveMeshes.Box, chrome, new Vector3(-0.4f, 0.82f, 0), new Vector3(0.08f, 0.08f, 0.6f));
        Props.Add(chair, "ArmRight", PrimitiveMeshes.Box, chrome, new Vector3(0.4f, 0.82f, 0), new Vector3(0.08f, 0.08f, 0.6f));

        // Spans z 4.86 to 4.90, so its back meets the wall's inner face.
        Props.Add(environment, "Mirror", PrimitiveMeshes.Box, glass, new Vector3(0, 1.6f, RoomHalfWidth - 0.12f), new Vector3(1.6f, 1.2f, 0.04f));
        // Its front, at 4.895, lies behind the mirror's, leaving a 0.075 border visible on each
        // side; moving it past 4.86 would cover the glass.
        Props.Add(environment, "MirrorFrame", PrimitiveMeshes.Box, wood, new Vector3(0, 1.6f, RoomHalfWidth - 0.09f), new Vector3(1.75f, 1.35f, 0.03f));
        // Stands on the floor with its back at 4.9 against the wall, and starts at x = 1.2, clear
        // of the frame's edge at 0.875.
        Props.Add(environment, "Counter", PrimitiveMeshes.Box, wood, new Vector3(2.3f, 0.45f, RoomHalfWidth - 0.4f), new Vector3(2.2f, 0.9f, 0.6f));
        return new SalonRoom(environment, chair);
    }
}
