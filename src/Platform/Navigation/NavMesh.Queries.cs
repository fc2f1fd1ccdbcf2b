/*
 * Answers nearest-point questions by scanning the polygons for walkable points, or the boundary
 * edges for the rim. Both scans measure against edges through ClosestOnSegment, and the path
 * search uses ClosestInPolygon too.
 */
using System.Numerics;

namespace Chairside.Platform.Navigation;

sealed partial class NavMesh
{
    /// <summary>The walkable point nearest to <paramref name="point"/>, and the polygon it lies in.</summary>
    public (int Polygon, Vector2 Point, float Distance) Closest(Vector2 point)
    {
        // With no polygons this is returned as is: polygon -1 at infinite distance.
        var best = (Polygon: -1, Point: point, Distance: float.PositiveInfinity);
        for (var i = 0; i < polygons.Length; i++)
        {
            var candidate = ClosestInPolygon(i, point);
            var distance = Vector2.Distance(candidate, point);
            if (distance < best.Distance) best = (i, candidate, distance);
            // A point inside a polygon comes back unchanged, so its distance is exactly 0 and no
            // other polygon can be nearer.
            if (distance == 0) break;
        }
        return best;
    }

    Vector2 ClosestInPolygon(int index, Vector2 point)
    {
        var p = polygons[index];
        var inside = true;
        // Inside means on or to the left of each edge, which relies on counter-clockwise corners;
        // points on an edge count as inside.
        for (var i = 0; i < p.Length && inside; i++) inside = Cross(p[(i + 1) % p.Length] - p[i], point - p[i]) >= 0;
        if (inside) return point;
        var best = p[0];
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < p.Length; i++)
        {
            var candidate = ClosestOnSegment(p[i], p[(i + 1) % p.Length], point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance) (best, bestDistance) = (candidate, distance);
        }
        return best;
    }

    /// <summary>The nearest point of the walkable boundary, with the normal that points into the walkable side.</summary>
    public BoundaryEdge? ClosestEdge(Vector2 point, out Vector2 onEdge)
    {
        // Without boundary edges the result stays null and onEdge is the point itself.
        BoundaryEdge? best = null;
        onEdge = point;
        var bestDistance = float.PositiveInfinity;
        foreach (var edge in boundary)
        {
            var candidate = ClosestOnSegment(edge.A, edge.B, point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance) (best, onEdge, bestDistance) = (edge, candidate, distance);
        }
        return best;
    }

    static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var d = b - a;
        // Clamping keeps the result on the segment: from (0, 0) to (4, 0), point (6, 3) gives 24 /
        // 16 = 1.5, cut to 1, so b.
        var t = Math.Clamp(Vector2.Dot(point - a, d) / d.LengthSquared(), 0f, 1f);
        return a + d * t;
    }
}
