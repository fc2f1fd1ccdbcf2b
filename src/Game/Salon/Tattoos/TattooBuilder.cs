/*
 * Lays the painted designs onto the customer's skin as flat quads. Build takes one of two paths by
 * the customer's role: Stencil and PlaceRing fill the station's list for the chair, while any
 * other role gets finished quads for the wish list. Pose places everything, so a design and the
 * ring of its place share one spot. Every entry starts hidden and is shown later by its index, so
 * the order of both lists must match the tables in TattooSet.
 */
using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Tattoos;

/// <summary>
/// Builds a customer's tattoos on the skin: for the station each design is a pale stencil plus a grid of ink
/// pieces tagged "tattoo" (each its own see-through material, invisible until the machine touches it, with a box
/// trigger); each place has a red ring tagged "redcircle"; the wish copy gets finished tattoos.
/// </summary>
public static class TattooBuilder
{
    /// <summary>
    /// Cells per side. BuildCells, HasInk and Stencil all divide the design by it and must agree on
    /// row and column.
    /// </summary>
    const int Grid = 4;

    static readonly Color InkColor = Color.FromHex("#1D2B3A");
    static readonly Color StencilColor = Color.FromHex("#7B6FD0").WithAlpha(0.45f);
    static readonly RunStatic<Mesh[]> cells = new(BuildCells);
    static readonly RunStatic<Texture> ring = new(() => Texture.Create("Place ring", 64, 64, (x, y) =>
    {
        // Distance from the middle in half widths: 0 at the centre, 1 where the circle meets the
        // edge of the image.
        var r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32f)) / 32f;
        return Color.FromHex("#E5533D").WithAlpha(r is > 0.78f and < 0.95f ? 1f : 0f);
    }));

    /// <summary>Builds the station's 31 entries on the customer in the chair, or the wish's 24 on the wish copy.</summary>
    public static TattooSet Build(CustomerHandle customer)
    {
        var root = Parts.Group(customer.Root.Transform, "Tattoos").Transform;
        var station = new List<SceneObject>();
        var wish = new List<SceneObject>();
        if (customer.Role == CustomerRole.Chair)
        {
            // Filled by index, not in loop order, because the station's table scatters the designs
            // of a place: Neck has 0 to 2 and 9 to 11, with its ring at 15.
            var entries = new SceneObject?[TattooSet.StationCount];
            foreach (var place in Enum.GetValues<TattooPlace>())
            {
                foreach (var design in Enum.GetValues<TattooDesign>())
                    entries[TattooSet.StationIndex(place, design)] = Stencil(root, customer, place, design);
                entries[TattooSet.PlaceIndex(place)] = PlaceRing(root, customer, place);
            }
            // The loops fill 28 of the 31 slots; 6, 7 and 8 get empty hidden groups so that later
            // indexes do not shift.
            for (var i = 0; i < entries.Length; i++) station.Add(entries[i] ?? Hidden(Parts.Group(root, $"Entry {i} (not shown)")));
        }
        else
        {
            // Place outside and design inside gives 6 × place + design, the order WishIndex counts
            // on; Back with Flower lands at 8.
            foreach (var place in Enum.GetValues<TattooPlace>())
                foreach (var design in Enum.GetValues<TattooDesign>())
                {
                    var (at, turn, size) = Pose(customer, place);
                    var finished = Parts.Group(root, $"{place} {design}", at, turn);
                    Parts.Shape(finished.Transform, "Ink", PrimitiveMeshes.Quad, Inked(design, InkColor), Vector3.Zero, new Vector3(size, size, 1f));
                    wish.Add(Hidden(finished));
                }
        }
        return new TattooSet(station, wish);
    }

    static SceneObject Stencil(Transform root, CustomerHandle customer, TattooPlace place, TattooDesign design)
    {
        var (at, turn, size) = Pose(customer, place);
        var entry = Parts.Group(root, $"{place} {design}", at, turn);
        // The front is −Z, so this small +Z offset puts the stencil just behind the ink pieces,
        // which cover it as they appear.
        Parts.Shape(entry.Transform, "Stencil", PrimitiveMeshes.Quad, Inked(design, StencilColor), new Vector3(0, 0, 0.0005f), new Vector3(size, size, 1f));
        var texture = TattooArt.Texture(design, InkColor);
        var cell = size / Grid;
        for (var row = 0; row < Grid; row++)
            for (var column = 0; column < Grid; column++)
            {
                // A cell without ink gets no piece, so there is no trigger where touching could
                // show nothing.
                if (!HasInk(design, row, column)) continue;
                // A new material for each piece, unlike the shared ones from Inked, because fading
                // one in must not show the others. The zero alpha hides it until then.
                var ink = new Material($"Tattoo ink {design}") { Texture = texture, Transparent = true, Color = Color.White.WithAlpha(0f) };
                // Row 0 is the top row. With size 0.036 a cell is 0.009 wide, and the first centre
                // is at (-0.0135, 0.0135).
                var center = new Vector3((column + 0.5f - Grid / 2f) * cell, (Grid / 2f - row - 0.5f) * cell, 0);
                // The quad is flat, so the cell's depth in the scale matters only to the trigger
                // box.
                var piece = Parts.Shape(entry.Transform, $"Tattoo {row}.{column}", cells.Value[row * Grid + column], ink, center, new Vector3(cell, cell, cell));
                piece.SceneObject.Tag = SalonTags.Tattoo;
                HairGroupBuilder.AddTrigger(piece.SceneObject, Vector3.One, Vector3.Zero);
            }
        return Hidden(entry);
    }

    static SceneObject PlaceRing(Transform root, CustomerHandle customer, TattooPlace place)
    {
        var (at, turn, size) = Pose(customer, place);
        var image = Parts.Group(root, $"{place} place", at, turn);
        image.Tag = SalonTags.RedCircle;
        // In front of the ink, and half as large again: at size 0.036 the ring's inner radius is
        // 0.021, which clears the design's half width of 0.018.
        Parts.Shape(image.Transform, "Ring", PrimitiveMeshes.Quad, new Material("Place ring") { Texture = ring.Value, Transparent = true },
            new Vector3(0, 0, -0.001f), new Vector3(size * 1.5f, size * 1.5f, 1f));
        return Hidden(image);
    }

    /// <summary>Where a place sits in customer space, turned so the decal's front (−Z) faces out of the skin, and its size.</summary>
    static (Vector3 At, Quaternion Turn, float Size) Pose(CustomerHandle customer, TattooPlace place)
    {
        var headOrigin = customer.Head.LocalPosition;
        var headTurn = customer.Head.LocalRotation;
        (Vector3, Vector3, float) OnHead(Vector3 direction)
        {
            var shape = customer.Shape;
            // The shape answers in head space, so the point and the normal are turned by the head,
            // and the point is also moved by its origin, to reach customer space.
            var point = headOrigin + Vector3.Transform(shape.Toward(direction), headTurn);
            var normal = Vector3.Transform(shape.NormalToward(direction), headTurn);
            // Lifted 0.0025 along the normal so the flat quad does not sink into the curved head.
            return (point + normal * 0.0025f, normal, 0.034f);
        }
        var (at, normal, size) = place switch
        {
            TattooPlace.Neck => (new Vector3(0.047f, 0.72f, 0.004f), Vector3.UnitX, 0.036f),
            TattooPlace.Back => (new Vector3(0, 0.725f, -0.046f), -Vector3.UnitZ, 0.036f),
            TattooPlace.Face => OnHead(new Vector3(0.55f, -0.28f, 0.8f)),
            _ => OnHead(new Vector3(0.42f, 0.3f, 0.85f)),
        };
        // Forward points into the skin, which leaves −Z facing out. TattooShot relies on this when
        // it takes the place's negated Forward as the outward direction.
        return (at, Transform.LookRotation(-normal, Vector3.UnitY), size);
    }

    static SceneObject Hidden(SceneObject entry)
    {
        entry.SetActive(false);
        return entry;
    }

    /// <summary>
    /// Materials shared by all places that show the same design in the same colour; changing one
    /// changes all of them.
    /// </summary>
    static readonly RunStatic<Dictionary<(TattooDesign, Color), Material>> inked = new(() => new());

    static Material Inked(TattooDesign design, Color colour)
    {
        if (!inked.Value.TryGetValue((design, colour), out var material))
            inked.Value[(design, colour)] = material = new Material($"Tattoo {design}") { Texture = TattooArt.Texture(design, colour), Transparent = true };
        return material;
    }

    /// <summary>
    /// Tests 6 × 6 points in the cell, 24 across the whole design, and stops at the first inked
    /// one. Rows count down from the top, as v does.
    /// </summary>
    static bool HasInk(TattooDesign design, int row, int column)
    {
        const int samples = 6;
        for (var y = 0; y < samples; y++)
            for (var x = 0; x < samples; x++)
                if (TattooArt.Ink(design, (column + (x + 0.5f) / samples) / Grid, (row + (y + 0.5f) / samples) / Grid) > 0f) return true;
        return false;
    }

    /// <summary>Sixteen unit quads facing −Z, each mapping its own square of the design's image.</summary>
    static Mesh[] BuildCells()
    {
        var meshes = new Mesh[Grid * Grid];
        for (var row = 0; row < Grid; row++)
            for (var column = 0; column < Grid; column++)
            {
                var builder = new MeshBuilder();
                // Row 1, column 2 covers u 0.5 to 0.75 and v 0.25 to 0.5.
                float u0 = (float)column / Grid, u1 = (float)(column + 1) / Grid, v0 = (float)row / Grid, v1 = (float)(row + 1) / Grid;
                var normal = -Vector3.UnitZ;
                // Y runs up but v runs down, so the lower corners take v1 and the upper ones v0;
                // swapping them would flip each piece within the design.
                var a = builder.AddVertex(new Vector3(-0.5f, -0.5f, 0), normal, new Vector2(u0, v1));
                var b = builder.AddVertex(new Vector3(-0.5f, 0.5f, 0), normal, new Vector2(u0, v0));
                var c = builder.AddVertex(new Vector3(0.5f, 0.5f, 0), normal, new Vector2(u1, v0));
                var d = builder.AddVertex(new Vector3(0.5f, -0.5f, 0), normal, new Vector2(u1, v1));
                builder.AddQuad(a, b, c, d);
                meshes[row * Grid + column] = builder.Build($"Tattoo cell {row}.{column}");
            }
        return meshes;
    }
}
