using System.Numerics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// Low-poly shapes made in code. The properties return one shared mesh each, so every box in the game is the same
/// mesh and draws in one instanced batch; the <c>Create</c> operations make a new mesh with other detail.
/// </summary>
/// <remarks>
/// Sizes follow the usual engine primitives: box 1 × 1 × 1, sphere 1 across, cylinder and capsule 1 across and 2
/// tall, plane 10 × 10 facing up, quad 1 × 1 facing −Z (toward a camera that looks along +Z). All are centred.
/// </remarks>
public static partial class PrimitiveMeshes
{
    static readonly Lazy<Mesh> box = new(CreateBox);
    static readonly Lazy<Mesh> plane = new(() => CreateFace("Plane", Vector3.UnitY, Vector3.UnitZ, 5f));
    static readonly Lazy<Mesh> quad = new(() => CreateFace("Quad", -Vector3.UnitZ, Vector3.UnitY, 0.5f));
    static readonly Lazy<Mesh> sphere = new(() => CreateSphere(12, 8));
    static readonly Lazy<Mesh> cylinder = new(() => CreateCylinder(12));
    static readonly Lazy<Mesh> capsule = new(() => CreateCapsule(12, 3));

    public static Mesh Box => box.Value;
    public static Mesh Plane => plane.Value;
    public static Mesh Quad => quad.Value;
    public static Mesh Sphere => sphere.Value;
    public static Mesh Cylinder => cylinder.Value;
    public static Mesh Capsule => capsule.Value;

    public static Mesh CreateBox()
    {
        var builder = new MeshBuilder();
        foreach (var (normal, up) in BoxFaces)
            builder.AddFace(normal * 0.5f, normal, up, 0.5f, 0.5f);
        return builder.Build("Box");
    }

    static readonly (Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    static Mesh CreateFace(string name, Vector3 normal, Vector3 up, float half)
    {
        var builder = new MeshBuilder();
        builder.AddFace(Vector3.Zero, normal, up, half, half);
        return builder.Build(name);
    }
}
