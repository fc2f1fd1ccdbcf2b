/*
 * Fills a scene for the render benchmark and describes the same widget layout a second time as
 * plain data. Build, the scene callback, sets up camera, light, room, head and hair, then calls
 * BuildWidgets; BareWidgets gives the bare loop its list. Both take positions from WidgetCorner
 * and counts from the constants here, so the two layouts stay in step when a number changes.
 */
using System.Numerics;
using Chairside.Bench;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;
using Color = Chairside.Platform.Mathematics.Color;
using Transform = Chairside.Platform.Core.Transform;

namespace RenderBench;

/// <summary>A salon-sized scene: a room, a head under 1,500 low-poly hair pieces, and 30 widgets.</summary>
static class SalonLoad
{
    public const int HairPieces = 1500;
    public const int Buttons = 24;
    public const int Images = 5;
    // 24 buttons with captions, 5 images and a slider: 30 widgets where the salon's buttons and panels would be.
    public const int Widgets = Buttons + Images + 1;

    /// <summary>
    /// Ten to a row, 120 apart, with rows 60 apart by integer division: index 29 gives column 9,
    /// row 2, so (1100, 140). The last column ends at 1100 + 110 = 1210, within the 1280 reference
    /// width.
    /// </summary>
    public static (float X, float Y) WidgetCorner(int index) => (20 + index % 10 * 120, 20 + index / 10 * 60);

    /// <summary>The widgets as the bare loop draws them: a captioned rectangle at each widget's corner.</summary>
    public static BareWidget[] BareWidgets() =>
        [.. Enumerable.Range(0, Widgets).Select(i => new BareWidget(WidgetCorner(i).X, WidgetCorner(i).Y, $"Tool {i}"))];

    public static void Build()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = Chairside.Platform.Cameras.Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0, 1.7f, -2.2f);
        cameraObject.Transform.LookAt(new Vector3(0, 1.5f, 0));
        cameraObject.AddComponent<Chairside.Platform.Cameras.Camera>(c => c.FieldOfView = 50);
        new SceneObject("Sun").AddComponent<Light>();

        var wall = new Material("wall") { Color = new Color(0.85f, 0.8f, 0.7f) };
        AddShape(PrimitiveMeshes.Plane, wall, Vector3.Zero, new Vector3(1, 1, 1));
        foreach (var (position, scale) in new[] { (new Vector3(0, 2, 5), new Vector3(10, 4, 0.2f)), (new Vector3(-5, 2, 0), new Vector3(0.2f, 4, 10)), (new Vector3(5, 2, 0), new Vector3(0.2f, 4, 10)) })
            AddShape(PrimitiveMeshes.Box, wall, position, scale);
        AddShape(PrimitiveMeshes.Sphere, new Material("skin") { Color = new Color(0.9f, 0.72f, 0.6f) }, new Vector3(0, 1.5f, 0), new Vector3(0.42f, 0.5f, 0.45f));

        var hair = new Material("hair") { Color = new Color(0.3f, 0.2f, 0.12f) };
        var random = new Random(7);
        for (var i = 0; i < HairPieces; i++)
        {
            // Pieces over the top half of the head, like a haircut waiting to be trimmed.
            var polar = (float)(random.NextDouble() * 1.3);
            var around = (float)(random.NextDouble() * Math.PI * 2);
            // A unit vector with Y up: polar 0 is straight up, and the limit of 1.3 radians (about
            // 74 degrees) keeps Y at roughly 0.27 or more, so no piece is centred below the middle
            // of the head.
            var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
            // The product is per axis, so pieces lie on an ellipsoid whose radii are a little over
            // half the head's scale.
            var piece = AddShape(PrimitiveMeshes.Box, hair, new Vector3(0, 1.5f, 0) + normal * new Vector3(0.22f, 0.26f, 0.24f), new Vector3(0.012f, 0.06f, 0.012f));
            // The quarter turn acts first and swings the box's long Y side onto Z; the look
            // rotation then turns Z to the normal, so pieces stand out from the scalp.
            piece.Transform.Rotation = Transform.LookRotation(normal, Vector3.UnitY) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        }
        BuildWidgets();
    }

    static void BuildWidgets()
    {
        var canvas = WidgetKit.Canvas("Widgets", 0, referenceResolution: new Vector2(1280, 720));
        for (var i = 0; i < Buttons; i++)
        {
            var (x, y) = WidgetCorner(i);
            WidgetKit.Button(WidgetKit.Box(canvas, $"Button {i}", new UiRect(x, y, 110, 50)), $"Tool {i}", 18, UiTheme.Primary);
        }
        // The index runs on from the buttons, so images take corners 24 to 28 and the slider 29.
        for (var i = Buttons; i < Buttons + Images; i++)
        {
            var (x, y) = WidgetCorner(i);
            WidgetKit.Image(WidgetKit.Box(canvas, $"Image {i}", new UiRect(x, y, 110, 50)), UiTheme.Card);
        }
        var (sx, sy) = WidgetCorner(Buttons + Images);
        WidgetKit.Slider(WidgetKit.Box(canvas, "Slider", new UiRect(sx, sy, 110, 50)), 0, 1, 0.4f);
    }

    /// <summary>
    /// Hands back the object so that the hair loop can turn each piece after it is placed.
    /// </summary>
    static SceneObject AddShape(Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var obj = new SceneObject(mesh.Name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });
        return obj;
    }
}
