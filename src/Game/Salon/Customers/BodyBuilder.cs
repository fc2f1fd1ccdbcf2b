/*
 * Models a seated customer's body as separate renderers for skin, shirt, gown, gown trim and legs,
 * all placed at the parent's origin. Build makes new materials on each call, so recolouring one
 * customer leaves others alone, while the geometry comes from a cache keyed by mesh name. A
 * callback writes a mesh's shape the first time its name is asked for. Skin and shirt meshes are
 * also pinned to their half of the customer atlas, so a combined material can dress them later.
 */
using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>The seated body under a salon gown: skin (neck and hands), shirt (collar, front and cuffs), gown and legs.</summary>
public sealed record BodyParts(MeshRenderer Body, MeshRenderer Tops, MeshRenderer Cape, MeshRenderer Legs);

/// <summary>
/// Builds the seated body in customer space: the seat's top at the origin, facing +Z, shoulders at 0.58 m and the
/// neck rising into the head. The hands rest on the chair's armrests.
/// </summary>
public static class BodyBuilder
{
    /// <summary>
    /// CustomerBuilder places the head at this height, and the neck stops 0.03 below it, at 0.77,
    /// so moving it moves both.
    /// </summary>
    public const float HeadHeight = 0.80f;

    public static BodyParts Build(Transform parent, CustomerLook look, bool woman)
    {
        // Part of each cache key: without it the man and the woman would share whichever mesh was
        // built first.
        var who = woman ? " woman" : " man";
        // X and Z scale of the torso; the hands and cuffs follow X, so a woman's sit at 0.285 *
        // 0.9 = 0.2565 from the middle.
        var squash = woman ? new Vector2(0.9f, 0.72f) : new Vector2(1f, 0.76f);
        var skin = new Material("Skin") { Color = look.Skin };
        var shirt = new Material("Shirt") { Color = look.Shirt };
        var cape = new Material("Cape") { Color = CustomerPalette.Cape };
        var trousers = new Material("Trousers") { Color = look.Trousers };
        var body = Parts.Shape(parent, "Body", Mesh("Neck and hands" + who, AtlasRegion.Skin, b =>
        {
            SurfaceWriter.AddLathe(b, [new(0.044f, HeadHeight - 0.03f), new(0.046f, 0.69f), new(0.054f, 0.62f)], 12, Vector3.Zero, GownShapes.NeckSquash);
            foreach (var side in new[] { -1f, 1f }) Hand(b, new Vector3(side * 0.285f * squash.X, 0.215f, 0.27f), side);
        }), skin, Vector3.Zero);
        var tops = Parts.Shape(parent, "Tops", Mesh("Shirt" + who, AtlasRegion.Shirt, b =>
        {
            GownShapes.Shirt(b, squash, placket: !woman);
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side * 0.285f * squash.X;
                SurfaceWriter.AddTube(b, v => new Vector3(x, 0.25f - v * 0.03f, 0.05f + v * 0.15f), _ => new Vector2(0.045f, 0.04f), Vector3.UnitY, 8, 3);
            }
        }), shirt, Vector3.Zero);
        var capeRenderer = Parts.Shape(parent, "Cape", Mesh("Gown" + who, null, b => GownShapes.Gown(b, squash)), cape, Vector3.Zero);
        // The trim is left out of BodyParts, so code holding only the record cannot recolour it.
        Parts.Shape(parent, "Gown trim", Mesh("Gown trim" + who, null, b => GownShapes.Trim(b, squash)),
            new Material("Gown trim") { Color = CustomerPalette.GownTrim }, Vector3.Zero);
        var legs = Parts.Shape(parent, "Legs", Mesh("Seated legs" + who, null, b =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side * 0.105f;
                // The thigh runs forward from Z -0.02 to 0.44, narrowing toward the knee; the shin
                // starts at 0.45 and drops from Y 0.07 to -0.43.
                SurfaceWriter.AddTube(b, v => new Vector3(x, 0.07f, -0.02f + v * 0.46f), v => new Vector2(0.075f - 0.012f * v, 0.07f - 0.01f * v), Vector3.UnitY, 10, 4);
                SurfaceWriter.AddTube(b, v => new Vector3(x, 0.07f - v * 0.5f, 0.45f + v * 0.02f), v => new Vector2(0.06f - 0.012f * v, 0.06f - 0.012f * v), Vector3.UnitZ, 10, 4);
                // The shoe has its own vertex colour, which lets it share the leg mesh and
                // renderer.
                SurfaceWriter.AddEllipsoid(b, new Vector3(x, -0.45f, 0.5f), new Vector3(0.05f, 0.035f, 0.1f), Quaternion.Identity, 10, 6, new Color(0.28f, 0.22f, 0.2f));
            }
        }), trousers, Vector3.Zero);
        return new BodyParts(body, tops, capeRenderer, legs);
    }

    static void Hand(MeshBuilder b, Vector3 at, float side)
    {
        SurfaceWriter.AddEllipsoid(b, at, new Vector3(0.04f, 0.02f, 0.055f), Quaternion.Identity, 10, 6);
        SurfaceWriter.AddEllipsoid(b, at + new Vector3(0, -0.004f, 0.06f), new Vector3(0.036f, 0.014f, 0.03f), Quaternion.Identity, 8, 5);
        // Negating side puts the thumb on the inner edge of either hand and turns it inward.
        SurfaceWriter.AddEllipsoid(b, at + new Vector3(-side * 0.036f, 0.002f, 0.028f), new Vector3(0.011f, 0.011f, 0.028f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, -side * 0.5f), 8, 5);
    }

    /// <summary>
    /// The name is the whole key, so anything that alters a shape must also alter its name.
    /// </summary>
    static readonly RunStatic<System.Collections.Concurrent.ConcurrentDictionary<string, Mesh>> meshes = new(() => new());

    /// <param name="region">Where in the customer atlas the mesh samples, for the parts the customisation dresses.</param>
    static Mesh Mesh(string name, System.Numerics.Vector2? region, Action<MeshBuilder> write) => meshes.Value.GetOrAdd(name, _ =>
    {
        // Runs only when the name is not cached; later calls ignore their write callback and
        // region.
        var builder = new MeshBuilder();
        write(builder);
        var mesh = builder.Build(name);
        // A null region keeps the builder's own texture coordinates, as for the gown, trim and
        // legs.
        return region is { } uv ? AtlasRegion.Pin(mesh, uv) : mesh;
    });
}
