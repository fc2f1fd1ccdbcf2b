using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Particles;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// A small scene that shows what the drawing layers do: a lit, textured floor, a field of a few hundred small
/// boxes drawn instanced, the round primitives, a see-through pane, a box to drag, particles, and a panel of
/// widgets over it all.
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
        var wave = AddTileField();

        AddShape("Sphere", PrimitiveMeshes.Sphere, new Material("sphere") { Color = new Color(0.25f, 0.55f, 0.9f) }, new Vector3(0.8f, 0.6f, 1.6f), new Vector3(1.2f));
        AddShape("Cylinder", PrimitiveMeshes.Cylinder, new Material("cylinder") { Color = new Color(0.95f, 0.7f, 0.2f) }, new Vector3(2.6f, 0.8f, 2.4f), new Vector3(0.9f, 0.8f, 0.9f));
        AddShape("Capsule", PrimitiveMeshes.Capsule, new Material("capsule") { Color = new Color(0.35f, 0.75f, 0.45f) }, new Vector3(4.4f, 0.9f, 1.2f), new Vector3(0.8f, 0.9f, 0.8f));
        AddShape("Glass Pane", PrimitiveMeshes.Box, new Material("glass") { Color = new Color(0.7f, 0.9f, 1f, 0.35f), Transparent = true }, new Vector3(-1.2f, 0.9f, -0.6f), new Vector3(1.6f, 1.8f, 0.08f));

        var handle = AddShape("Drag Me", PrimitiveMeshes.Box, new Material("handle") { Color = new Color(0.88f, 0.2f, 0.22f) }, new Vector3(2.4f, 0.35f, -1.8f), new Vector3(0.7f));
        handle.AddComponent<BoxCollider>();
        handle.AddComponent<DraggableObject>();
        var controls = new SceneObject("Controls").AddComponent<ShowroomControls>(c =>
        {
            c.Wave = wave;
            c.Sparks = AddSparks(handle);
            c.Fountain = AddFountain(new Vector3(-3.4f, 0.2f, 3.2f));
        });
        ShowroomPanel.Build(controls);
    }

    /// <summary>Sparks that fly up out of the red box and fall, thrown in bursts; they stay where they flew when the box moves.</summary>
    static ParticleSystem AddSparks(SceneObject box) => AddEmitter("Sparks", box.Transform, Vector3.Zero, p =>
    {
        p.EmissionRate = 0f;
        p.StartLifetime = 1.1f;
        p.StartSpeed = 4.5f;
        p.ConeAngle = 35f;
        p.StartSize = 0.14f;
        p.GravityModifier = 0.8f;
        p.StartColor = new Color(1f, 0.9f, 0.35f);
        p.EndColor = new Color(1f, 0.35f, 0.1f, 0f);
    });

    /// <summary>A steady fountain, played while the panel's toggle is on.</summary>
    static ParticleSystem AddFountain(Vector3 position) => AddEmitter("Fountain", null, position, p =>
    {
        p.EmissionRate = 220f;
        p.MaxParticles = 600;
        p.StartLifetime = 1.6f;
        p.StartSpeed = 5.5f;
        p.ConeAngle = 10f;
        p.StartSize = 0.12f;
        p.GravityModifier = 0.7f;
        p.StartColor = new Color(0.75f, 0.9f, 1f, 0.9f);
        p.EndColor = new Color(0.3f, 0.55f, 1f, 0f);
    });

    /// <summary>An upward emitter whose particles live in the world, not on the emitter.</summary>
    static ParticleSystem AddEmitter(string name, Transform? parent, Vector3 position, Action<ParticleSystem> look)
    {
        var emitter = new SceneObject(name);
        emitter.Transform.SetParent(parent, keepWorld: false);
        emitter.Transform.LocalPosition = position;
        emitter.Transform.Rotation = PointingUp;
        return emitter.AddComponent<ParticleSystem>(p =>
        {
            p.SimulationSpace = ParticleSpace.World;
            look(p);
        });
    }

    // Emitters fire along their forward axis; this turns forward (+Z) to up (+Y).
    static readonly Quaternion PointingUp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    static SceneObject AddShape(string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });
        return obj;
    }

    /// <summary>15 × 15 small boxes in three shared materials: three instanced draws.</summary>
    static WaveField AddTileField()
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
        return field.AddComponent<WaveField>(w => w.Speed = ShowroomControls.DefaultWaveSpeed);
    }

    static Texture CheckerTexture() => Texture.Create("checker", 64, 64, (x, y) =>
        ((x / 8) + (y / 8)) % 2 == 0 ? new Color(0.82f, 0.82f, 0.8f) : new Color(0.7f, 0.7f, 0.68f), smooth: false);
}
