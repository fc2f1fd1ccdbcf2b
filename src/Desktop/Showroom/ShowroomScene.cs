using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// A small scene that shows what the drawing layers do: a lit, textured floor, a field of a few hundred small
/// boxes drawn instanced, the round primitives, a see-through pane, a box to drag, and text over it all.
/// </summary>
static class ShowroomScene
{
    public const string Name = "Showroom";

    public static void Build()
    {
        var lighting = Runtime.Current.GetSystem<SceneLighting>();
        lighting.SkyColor = new Color(0.62f, 0.74f, 0.86f);

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0, 4.6f, -9.5f);
        camera.Transform.LookAt(new Vector3(0, 0.6f, 1.2f));
        camera.AddComponent<Camera>(c => c.FieldOfView = 52f);

        var sun = new SceneObject("Sun");
        sun.Transform.Forward = new Vector3(0.5f, -1f, 0.45f);
        sun.AddComponent<Light>(l => { l.Color = new Color(1f, 0.95f, 0.86f); l.Intensity = 0.9f; });

        AddShape("Floor", PrimitiveMeshes.Plane, new Material("floor") { Texture = CheckerTexture() }, Vector3.Zero, new Vector3(1.6f, 1, 1.3f));
        AddShape("Back Wall", PrimitiveMeshes.Box, new Material("wall") { Color = new Color(0.86f, 0.8f, 0.72f) }, new Vector3(0, 2.5f, 6.5f), new Vector3(16, 5, 0.3f));
        AddTileField();

        AddShape("Sphere", PrimitiveMeshes.Sphere, new Material("sphere") { Color = new Color(0.25f, 0.55f, 0.9f) }, new Vector3(0.8f, 0.6f, 1.6f), new Vector3(1.2f));
        AddShape("Cylinder", PrimitiveMeshes.Cylinder, new Material("cylinder") { Color = new Color(0.95f, 0.7f, 0.2f) }, new Vector3(2.6f, 0.8f, 2.4f), new Vector3(0.9f, 0.8f, 0.9f));
        AddShape("Capsule", PrimitiveMeshes.Capsule, new Material("capsule") { Color = new Color(0.35f, 0.75f, 0.45f) }, new Vector3(4.4f, 0.9f, 1.2f), new Vector3(0.8f, 0.9f, 0.8f));
        AddShape("Glass Pane", PrimitiveMeshes.Box, new Material("glass") { Color = new Color(0.7f, 0.9f, 1f, 0.35f), Transparent = true }, new Vector3(-1.2f, 0.9f, -0.6f), new Vector3(1.6f, 1.8f, 0.08f));

        var handle = AddShape("Drag Me", PrimitiveMeshes.Box, new Material("handle") { Color = new Color(0.88f, 0.2f, 0.22f) }, new Vector3(2.4f, 0.35f, -1.8f), new Vector3(0.7f));
        handle.AddComponent<DraggableObject>();

        new SceneObject("Pointer Picker").AddComponent<BoundsPointerFinder>();
        new SceneObject("Caption").AddComponent<ShowroomCaption>();
    }

    static SceneObject AddShape(string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });
        return obj;
    }

    /// <summary>15 × 15 small boxes in three shared materials: three instanced draws.</summary>
    static void AddTileField()
    {
        Material[] materials =
        [
            new("tile a") { Color = new Color(0.55f, 0.35f, 0.22f) },
            new("tile b") { Color = new Color(0.78f, 0.58f, 0.36f) },
            new("tile c") { Color = new Color(0.32f, 0.22f, 0.16f) },
        ];
        var field = new SceneObject("Tile Field");
        for (var row = 0; row < 15; row++)
            for (var column = 0; column < 15; column++)
            {
                var tile = AddShape($"Tile {row}.{column}", PrimitiveMeshes.Box, materials[(row + column) % 3],
                    new Vector3(-6.6f + column * 0.3f, 0.12f, -1.8f + row * 0.3f), new Vector3(0.22f));
                tile.Transform.SetParent(field.Transform);
            }
        field.AddComponent<WaveField>();
    }

    static Texture CheckerTexture() => Texture.Create("checker", 64, 64, (x, y) =>
        ((x / 8) + (y / 8)) % 2 == 0 ? new Color(0.82f, 0.82f, 0.8f) : new Color(0.7f, 0.7f, 0.68f), smooth: false);
}
