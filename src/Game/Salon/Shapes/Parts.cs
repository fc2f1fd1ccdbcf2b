using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Shapes;

/// <summary>Makes the named child objects that salon models are assembled from.</summary>
public static class Parts
{
    /// <summary>An empty child at a local pose.</summary>
    public static SceneObject Group(Transform? parent, string name, Vector3 position = default, Quaternion? rotation = null)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorld: false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return obj;
    }

    /// <summary>A child that shows <paramref name="mesh"/> in <paramref name="material"/>.</summary>
    public static MeshRenderer Shape(Transform? parent, string name, Mesh mesh, Material material, Vector3 position,
        Vector3? scale = null, Quaternion? rotation = null)
    {
        var obj = Group(parent, name, position, rotation);
        obj.Transform.LocalScale = scale ?? Vector3.One;
        return obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
        });
    }

    /// <summary>Euler angles in degrees (pitch about X, yaw about Y, roll about Z) as a rotation.</summary>
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathF.PI / 180f, x * MathF.PI / 180f, z * MathF.PI / 180f);
}
