/*
 * Builds the salon room from scaled boxes and a cylinder, and sets the scene's lighting. BuildRoom
 * makes the materials once, places each piece through Prop under the environment or the chair, and
 * returns both objects. The environment comes back inactive, so the caller has to switch it on
 * before the room can be seen.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>
    /// Distance from the room's centre to the middle of each wall. The walls are 0.2 thick, so
    /// their inner faces stand at 4.9.
    /// </summary>
    const float RoomHalfWidth = 5f;
    const float RoomHeight = 3.2f;

    /// <summary>The salon environment and the chair in it, which the heads-up layer marks.</summary>
    readonly record struct Salon(SceneObject Environment, SceneObject Chair);

    /// <summary>A tidy, empty salon: floor, walls, a barber chair facing a mirror, a counter, and the lighting.</summary>
    static Salon BuildRoom()
    {
        // These colours go to the runtime's own lighting system, so a current runtime must exist
        // before the room is built, and they apply whether or not the environment is active.
        var lighting = Runtime.Current.GetSystem<SceneLighting>();
        lighting.SkyColor = new Color(0.62f, 0.74f, 0.86f);
        lighting.AmbientColor = new Color(0.36f, 0.34f, 0.32f);
        lighting.FillColor = new Color(0.18f, 0.17f, 0.2f);
        // The sun has no parent, so hiding the environment does not switch it off.
        var sun = new SceneObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(55f, -35f, 0f);
        sun.AddComponent<Light>(l =>
        {
            l.Color = new Color(1f, 0.96f, 0.88f);
            l.Intensity = 1.1f;
        });

        var environment = new SceneObject("BarberEnvironment");
        // Everything parented below is hidden along with it until it is activated.
        environment.SetActive(false);
        var floor = new Material("Floor") { Color = new Color(0.55f, 0.4f, 0.28f) };
        var wall = new Material("Wall") { Color = new Color(0.9f, 0.86f, 0.78f) };
        var leather = new Material("Leather") { Color = new Color(0.55f, 0.1f, 0.1f) };
        var chrome = new Material("Chrome") { Color = new Color(0.75f, 0.77f, 0.8f) };
        var glass = new Material("Mirror") { Color = new Color(0.72f, 0.84f, 0.92f) };
        var wood = new Material("Counter") { Color = new Color(0.36f, 0.24f, 0.16f) };

        var size = RoomHalfWidth * 2;
        // Sunk by half its thickness so that the walking surface lies at exactly 0. The ceiling is
        // raised by half of its own in the same way, which puts its underside at RoomHeight.
        Prop(environment, "Floor", PrimitiveMeshes.Box, floor, new Vector3(0, -0.05f, 0), new Vector3(size, 0.1f, size));
        Prop(environment, "Ceiling", PrimitiveMeshes.Box, wall, new Vector3(0, RoomHeight + 0.05f, 0), new Vector3(size, 0.1f, size));
        foreach (var (name, position, scale) in new[]
        {
            ("WallFront", new Vector3(0, RoomHeight / 2, RoomHalfWidth), new Vector3(size, RoomHeight, 0.2f)),
            ("WallBack", new Vector3(0, RoomHeight / 2, -RoomHalfWidth), new Vector3(size, RoomHeight, 0.2f)),
            ("WallLeft", new Vector3(-RoomHalfWidth, RoomHeight / 2, 0), new Vector3(0.2f, RoomHeight, size)),
            ("WallRight", new Vector3(RoomHalfWidth, RoomHeight / 2, 0), new Vector3(0.2f, RoomHeight, size)),
        })
            Prop(environment, name, PrimitiveMeshes.Box, wall, position, scale);

        // The chair faces the mirror on the front wall, where the customer will sit.
        var chair = new SceneObject("BarberChair");
        chair.Transform.SetParent(environment.Transform, keepWorld: false);
        // The chair's parts are placed relative to this point, so moving the chair takes one
        // change. Its back lies at negative z, which leaves it facing the front wall.
        chair.Transform.LocalPosition = new Vector3(0, 0, 2.6f);
        Prop(chair, "Base", PrimitiveMeshes.Cylinder, chrome, new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.25f, 0.6f));
        Prop(chair, "Seat", PrimitiveMeshes.Box, leather, new Vector3(0, 0.6f, 0), new Vector3(0.7f, 0.18f, 0.7f));
        Prop(chair, "Back", PrimitiveMeshes.Box, leather, new Vector3(0, 1.05f, -0.32f), new Vector3(0.7f, 0.8f, 0.12f));
        Prop(chair, "ArmLeft", PrimitiveMeshes.Box, chrome, new Vector3(-0.4f, 0.82f, 0), new Vector3(0.08f, 0.08f, 0.6f));
        Prop(chair, "ArmRight", PrimitiveMeshes.Box, chrome, new Vector3(0.4f, 0.82f, 0), new Vector3(0.08f, 0.08f, 0.6f));

        Prop(environment, "Mirror", PrimitiveMeshes.Box, glass, new Vector3(0, 1.6f, RoomHalfWidth - 0.12f), new Vector3(1.6f, 1.2f, 0.04f));
        // Larger than the glass by 0.075 on each side, and set further back: its front is at 4.895
        // and the glass front at 4.86, so only the border shows.
        Prop(environment, "MirrorFrame", PrimitiveMeshes.Box, wood, new Vector3(0, 1.6f, RoomHalfWidth - 0.09f), new Vector3(1.75f, 1.35f, 0.03f));
        // The top comes to 0.9 and the rear edge to 4.9, flush with the wall's inner face.
        Prop(environment, "Counter", PrimitiveMeshes.Box, wood, new Vector3(2.3f, 0.45f, RoomHalfWidth - 0.4f), new Vector3(2.2f, 0.9f, 0.6f));
        return new Salon(environment, chair);
    }

    /// <summary>
    /// Position and scale are relative to the parent. The scale is set on the prop alone, so the
    /// chair and environment stay unscaled and sizes read the same in both.
    /// </summary>
    static SceneObject Prop(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, keepWorld: false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
        });
        return obj;
    }
}
