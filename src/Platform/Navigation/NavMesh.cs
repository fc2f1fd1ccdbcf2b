/*
 * Builds a navigation mesh from loose polygons. The constructor turns each polygon
 * counter-clockwise, takes its bounds, then compares polygons whose bounds meet and adds a portal
 * in both directions wherever two edges overlap. The overlapped stretches go into a covered list
 * per edge, which lives only during construction. Boundary collection reads that list, so it has
 * to run after linking; what no neighbour covers becomes boundary.
 */
using System.Numerics;

namespace Chairside.Platform.Navigation;

/// <summary>
/// Convex polygons on the XZ plane (points are (x, z)), linked where their edges overlap, with the uncovered parts
/// of edges kept as the walkable boundary.
/// </summary>
sealed partial class NavMesh
{
    /// <summary>
    /// Compared with distances, doubled areas and fractions of an edge alike, so it has no single
    /// unit.
    /// </summary>
    const float Epsilon = 1e-4f;

    /// <summary>A way from one polygon into a neighbour, with its ends as seen walking through it.</summary>
    internal readonly record struct Portal(int Neighbour, Vector2 Left, Vector2 Right);

    internal readonly record struct BoundaryEdge(Vector2 A, Vector2 B, Vector2 InwardNormal);

    /// <summary>
    /// Shares its index with portals and bounds. Edge e runs from point e to the next, wrapping at
    /// the end.
    /// </summary>
    readonly Vector2[][] polygons;
    readonly List<Portal>[] portals;
    readonly List<BoundaryEdge> boundary = [];
    readonly (Vector2 Min, Vector2 Max)[] bounds;

    public NavMesh(IEnumerable<Vector2[]> source)
    {
        polygons = [.. source.Select((p, i) => CounterClockwise(p, i))];
        portals = [.. polygons.Select(_ => new List<Portal>())];
        bounds = [.. polygons.Select(p => (Vector2.Min(p.Aggregate(Vector2.Min), p[0]), Vector2.Max(p.Aggregate(Vector2.Max), p[0])))];
        var covered = polygons.Select(p => new List<(float, float)>[p.Length]).ToArray();
        LinkNeighbours(covered);
        CollectBoundary(covered);
    }

    public int PolygonCount => polygons.Length;

    /// <summary>
    /// Sums the cross products of successive points, which gives twice the signed area, positive
    /// when counter-clockwise. The unit square from (0,0) through (1,0) gives 2 and keeps its
    /// order. The result is a new array either way.
    /// </summary>
    static Vector2[] CounterClockwise(Vector2[] polygon, int index)
    {
        if (polygon.Length < 3) throw new ArgumentException($"Walkable polygon {index} has {polygon.Length} points; it needs at least 3.");
        var area = 0f;
        for (var i = 0; i < polygon.Length; i++) area += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        if (MathF.Abs(area) < Epsilon) throw new ArgumentException($"Walkable polygon {index} has no area.");
        var ordered = area > 0 ? polygon.ToArray() : polygon.Reverse().ToArray();
        // A negative cross product is a right turn, which a convex counter-clockwise outline
        // cannot have. Points in a straight line pass.
        for (var i = 0; i < ordered.Length; i++)
            if (Cross(ordered[(i + 1) % ordered.Length] - ordered[i], ordered[(i + 2) % ordered.Length] - ordered[i]) < -Epsilon)
                throw new ArgumentException($"Walkable polygon {index} is not convex at point {(i + 1) % ordered.Length}.");
        return ordered;
    }

    // Sweep over X so that only polygons whose bounds meet are compared.
    void LinkNeighbours(List<(float, float)>[][] covered)
    {
        var order = Enumerable.Range(0, polygons.Length).OrderBy(i => bounds[i].Min.X).ToArray();
        for (var a = 0; a < order.Length; a++)
            for (var b = a + 1; b < order.Length && bounds[order[b]].Min.X <= bounds[order[a]].Max.X + Epsilon; b++)
            {
                int i = order[a], j = order[b];
                // Y of these vectors holds the world Z.
                if (bounds[j].Min.Y > bounds[i].Max.Y + Epsilon || bounds[i].Min.Y > bounds[j].Max.Y + Epsilon) continue;
                LinkPair(i, j, covered);
            }
    }

    void LinkPair(int i, int j, List<(float, float)>[][] covered)
    {
        var p = polygons[i];
        var q = polygons[j];
        for (var e = 0; e < p.Length; e++)
            for (var f = 0; f < q.Length; f++)
            {
                Vector2 a0 = p[e], a1 = p[(e + 1) % p.Length], b0 = q[f], b1 = q[(f + 1) % q.Length];
                var d = a1 - a0;
                var lengthSquared = d.LengthSquared();
                var len = MathF.Sqrt(lengthSquared);
                // Edges shared by two counter-clockwise polygons run in opposite directions. This
                // also skips zero-length edges, which would divide by zero below.
                if (Vector2.Dot(d, b1 - b0) >= 0) continue;
                // The cross product is len times the distance from the edge's line, so this asks
                // that both ends lie within Epsilon of it.
                if (MathF.Abs(Cross(d, b0 - a0)) > Epsilon * len || MathF.Abs(Cross(d, b1 - a0)) > Epsilon * len) continue;
                // The overlap as fractions of edge e. For (0,0)-(4,0) against (6,0)-(1,0) the
                // fractions are 1.5 and 0.25, clipped to 0.25..1.
                var t0 = Math.Max(0f, Math.Min(Vector2.Dot(b0 - a0, d), Vector2.Dot(b1 - a0, d)) / lengthSquared);
                var t1 = Math.Min(1f, Math.Max(Vector2.Dot(b0 - a0, d), Vector2.Dot(b1 - a0, d)) / lengthSquared);
                // Polygons that touch only at a corner get no portal.
                if ((t1 - t0) * len <= Epsilon) continue;
                // The inside lies left of a counter-clockwise edge, so someone walking out has its
                // end on the left. The way back swaps the two.
                var right = a0 + d * t0;
                var left = a0 + d * t1;
                portals[i].Add(new Portal(j, left, right));
                portals[j].Add(new Portal(i, right, left));
                Cover(covered, i, e, t0, t1);
                Cover(covered, j, f, Along(b0, b1, right), Along(b0, b1, left));
            }
    }

    static void Cover(List<(float, float)>[][] covered, int polygon, int edge, float from, float to) =>
        (covered[polygon][edge] ??= []).Add((Math.Clamp(Math.Min(from, to), 0, 1), Math.Clamp(Math.Max(from, to), 0, 1)));

    void CollectBoundary(List<(float, float)>[][] covered)
    {
        for (var i = 0; i < polygons.Length; i++)
        {
            var p = polygons[i];
            for (var e = 0; e < p.Length; e++)
            {
                Vector2 a = p[e], b = p[(e + 1) % p.Length];
                // A quarter turn to the left of the edge points inside, given the
                // counter-clockwise order.
                var inward = Vector2.Normalize(new Vector2(-(b - a).Y, (b - a).X));
                // The edge is covered or already handled up to t. Stretches of 0.25..0.5 and
                // 0.4..0.75 leave 0..0.25 and 0.75..1 as boundary.
                var t = 0f;
                foreach (var (from, to) in (covered[i][e] ?? []).OrderBy(c => c.Item1))
                {
                    if (from > t + Epsilon) boundary.Add(new BoundaryEdge(Vector2.Lerp(a, b, t), Vector2.Lerp(a, b, from), inward));
                    t = Math.Max(t, to);
                }
                if (t < 1f - Epsilon) boundary.Add(new BoundaryEdge(Vector2.Lerp(a, b, t), b, inward));
            }
        }
    }

    static float Along(Vector2 a, Vector2 b, Vector2 point) => Vector2.Dot(point - a, b - a) / (b - a).LengthSquared();

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
