using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The one mesh every hair, beard and mustache tuft shares: a three-sided tapered prism, 1 long along +Y and 1
/// wide at its root, bent a little toward +Z halfway so tufts lie like combed hair. Nine triangles.
/// </summary>
public static class TuftMesh
{
    static readonly RunStatic<Mesh> mesh = new(Build);

    public static Mesh Shared => mesh.Value;

    static Mesh Build()
    {
        var builder = new MeshBuilder();
        var root = Ring(builder, 0f, 0.5f, 0f);
        var middle = Ring(builder, 0.55f, 0.32f, 0.08f);
        var tip = builder.AddVertex(new Vector3(0, 1f, 0.2f), new Vector3(0, 0.6f, -0.8f), new Vector2(0.5f, 0));
        for (var i = 0; i < 3; i++)
        {
            var next = (i + 1) % 3;
            builder.AddQuad(root[i], root[next], middle[next], middle[i]);
            builder.AddTriangle(middle[i], middle[next], tip);
        }
        return builder.Build("Hair tuft");
    }

    static int[] Ring(MeshBuilder builder, float height, float radius, float lean)
    {
        var ring = new int[3];
        for (var i = 0; i < 3; i++)
        {
            var angle = MathF.Tau * i / 3f;
            var around = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            ring[i] = builder.AddVertex(around * radius + new Vector3(0, height, lean), around + Vector3.UnitY * 0.3f, new Vector2(i / 3f, 1f - height));
        }
        return ring;
    }
}
