using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Modules;

/// <summary>The low-poly pieces scenes are built from: a mesh in a material, placed under a parent.</summary>
public static class Props
{
    public static SceneObject Add(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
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
