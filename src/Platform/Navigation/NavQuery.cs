using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Navigation;

/// <summary>Queries over the enabled walkable areas of the running game.</summary>
public static class NavQuery
{
    public const int AllAreas = -1;

    /// <summary>The walkable point nearest to <paramref name="source"/>, if one lies within <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 source, out NavHit hit, float maxDistance, int areaMask = AllAreas)
    {
        hit = default;
        var found = Nearest(source, areaMask);
        if (found is not { } f || f.Distance > maxDistance) return false;
        hit = new NavHit(f.Point, Vector3.Zero, f.Distance, true);
        return true;
    }

    /// <summary>The nearest point on the border of the walkable area nearest to <paramref name="source"/>, with the normal pointing into it.</summary>
    public static bool FindClosestEdge(Vector3 source, out NavHit hit, int areaMask = AllAreas)
    {
        hit = default;
        if (Nearest(source, areaMask) is not { } f) return false;
        if (f.Area.Mesh!.ClosestEdge(Flat(source), out var onEdge) is not { } edge) return false;
        var position = f.Area.ToWorld(onEdge);
        hit = new NavHit(position, new Vector3(edge.InwardNormal.X, 0, edge.InwardNormal.Y), Vector3.Distance(position, source), true);
        return true;
    }

    /// <summary>
    /// A path over the area nearest to <paramref name="from"/>, from its walkable point nearest to <paramref name="from"/>
    /// to the one nearest to <paramref name="to"/>. False when no area answers or the end cannot be reached
    /// (the path is then partial, ending as near as it gets).
    /// </summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path, int areaMask = AllAreas)
    {
        path.Clear();
        if (Nearest(from, areaMask) is not { } start) return false;
        var mesh = start.Area.Mesh!;
        var end = mesh.Closest(Flat(to));
        var corners = new List<Vector2>();
        var complete = mesh.FindPath(Flat(start.Point), start.Polygon, end.Point, end.Polygon, corners);
        foreach (var corner in corners) path.CornerList.Add(start.Area.ToWorld(corner));
        path.Status = complete ? NavPathStatus.Complete : NavPathStatus.Partial;
        return complete;
    }

    static (NavArea Area, int Polygon, Vector3 Point, float Distance)? Nearest(Vector3 source, int areaMask)
    {
        (NavArea, int, Vector3, float)? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var area in Runtime.Current.GetSystem<NavigationSystem>().Areas)
        {
            if (area.Mesh is not { PolygonCount: > 0 } mesh || (areaMask & (1 << area.AreaType)) == 0) continue;
            var closest = mesh.Closest(Flat(source));
            var point = area.ToWorld(closest.Point);
            var distance = Vector3.Distance(point, source);
            if (distance < bestDistance) (best, bestDistance) = ((area, closest.Polygon, point, distance), distance);
        }
        return best;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
