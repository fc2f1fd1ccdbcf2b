using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The face-mask pieces: small patches lying on the forehead, cheeks, nose and chin, tagged "Mask", each with
/// its renderer off until the tube paints it, and a trigger for the tube.
/// </summary>
public static class MaskBuilder
{
    static readonly RunStatic<Mesh> patch = new(() => PrimitiveMeshes.CreateSphere(8, 4));

    public static SceneObject Build(Transform face, HeadShape head, bool triggers)
    {
        var mask = Parts.Group(face, "Mask");
        var material = new Material("Mask") { Color = new Color(0.62f, 0.55f, 0.45f) };
        var index = 0;
        foreach (var direction in TuftPlanter.Directions(IsMaskSkin, 900))
        {
            var normal = head.NormalToward(direction);
            var turn = Transform.LookRotation(normal, Vector3.UnitY);
            var piece = Parts.Shape(mask.Transform, $"Mask {index++}", patch.Value, material, head.Toward(direction) + normal * 0.0015f,
                new Vector3(0.026f, 0.026f, 0.005f), turn);
            piece.Enabled = false;
            piece.SceneObject.Tag = SalonTags.Mask;
            if (triggers) HairGroupBuilder.AddTrigger(piece.SceneObject, Vector3.One, Vector3.Zero);
        }
        return mask;
    }

    static bool IsMaskSkin(Vector3 d)
    {
        if (d.Z < 0.62f || d.Y > 0.42f || d.Y < -0.78f) return false;
        var eye = MathF.Abs(d.X) is > 0.12f and < 0.5f && d.Y is > -0.12f and < 0.13f;
        var mouth = MathF.Abs(d.X) < 0.34f && d.Y is > -0.58f and < -0.38f;
        return !eye && !mouth;
    }
}
