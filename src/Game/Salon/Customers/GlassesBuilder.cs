using System.Collections.Concurrent;
using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// A pair of rounded frames on the nose with their arms back to the ears: one mesh per head shape, hidden until a
/// level's look puts them on. No lenses, so the eyes and their blink read through them.
/// </summary>
public static class GlassesBuilder
{
    static readonly RunStatic<ConcurrentDictionary<HeadShape, Mesh>> meshes = new(() => new());

    static readonly Color Frame = Color.FromHex("#3A2620");

    public static SceneObject Build(Transform features, HeadShape head, IReadOnlyList<Transform> eyes)
    {
        var mesh = meshes.Value.GetOrAdd(head, shape => Write(shape, eyes[0].LocalPosition, eyes[1].LocalPosition));
        var glasses = Parts.Shape(features, "Glasses", mesh, new Material("Glasses") { Color = Frame }, Vector3.Zero).SceneObject;
        glasses.SetActive(false);
        return glasses;
    }

    static Mesh Write(HeadShape head, Vector3 left, Vector3 right)
    {
        var b = new MeshBuilder();
        const float rimX = 0.021f, rimY = 0.0155f, bar = 0.0016f;
        var ahead = new Vector3(0, 0.001f, 0.013f);
        foreach (var (eye, side) in new[] { (left, -1f), (right, 1f) })
        {
            var centre = eye + ahead;
            // The rim bows back a little at its outer side, following the face.
            SurfaceWriter.AddTube(b, v =>
            {
                var angle = v * MathF.Tau;
                var x = MathF.Cos(angle) * rimX;
                return centre + new Vector3(x, MathF.Sin(angle) * rimY, -0.006f * MathF.Max(0f, x * side / rimX));
            }, _ => new Vector2(bar, bar * 1.3f), Vector3.UnitZ, 4, 20);
            var hinge = centre + new Vector3(side * rimX, 0.003f, -0.006f);
            var ear = head.Toward(new Vector3(side, -0.05f, -0.1f)) + new Vector3(side * 0.006f, 0, 0);
            SurfaceWriter.AddTube(b, v =>
            {
                var p = Vector3.Lerp(hinge, ear, v);
                // Out round the temple rather than through it.
                return p + new Vector3(side * 0.01f * MathF.Sin(v * MathF.PI), 0, 0);
            }, _ => new Vector2(bar * 0.9f, bar * 1.6f), Vector3.UnitY, 5, 6);
        }
        var leftInner = left + ahead + new Vector3(rimX, 0.003f, 0);
        var rightInner = right + ahead - new Vector3(rimX, -0.003f, 0);
        SurfaceWriter.AddTube(b, v => Vector3.Lerp(leftInner, rightInner, v) + new Vector3(0, 0.004f * MathF.Sin(v * MathF.PI), 0.002f),
            _ => new Vector2(bar, bar), Vector3.UnitZ, 5, 6);
        return b.Build($"Glasses {head.Radii.X:0.000}");
    }
}
