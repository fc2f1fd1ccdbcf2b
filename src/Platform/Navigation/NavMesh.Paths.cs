/*
 * Turns a start and an end, each with its polygon, into a list of corner points. FindPath searches
 * over polygons and remembers the portal by which each was entered; following those records back
 * from the last polygon gives a chain of portals, which Funnel pulls tight. When the end polygon
 * is out of reach, the route leads to the closest point to the end that the search found. Corners
 * are appended to the caller's list, starting with the start point.
 */
using System.Numerics;

namespace Chairside.Platform.Navigation;

sealed partial class NavMesh
{
    /// <summary>A* from polygon to polygon, then the funnel over the crossed portals. Returns false when the end was not reached.</summary>
    public bool FindPath(Vector2 start, int startPolygon, Vector2 end, int endPolygon, List<Vector2> corners)
    {
        var count = polygons.Length;
        var cost = new float[count];
        var entry = new Vector2[count];
        var cameFrom = new int[count];
        var viaPortal = new Portal[count];
        Array.Fill(cost, float.PositiveInfinity);
        Array.Fill(cameFrom, -1);
        var open = new PriorityQueue<int, float>();
        cost[startPolygon] = 0;
        entry[startPolygon] = start;
        open.Enqueue(startPolygon, Vector2.Distance(start, end));
        var nearest = startPolygon;
        var nearestGap = Vector2.Distance(ClosestInPolygon(startPolygon, end), end);
        var closed = new bool[count];

        while (open.TryDequeue(out var current, out _))
        {
            // A polygon is queued again whenever a cheaper way in turns up, so entries left over
            // from dearer ways are dropped here.
            if (closed[current]) continue;
            closed[current] = true;
            if (current == endPolygon) break;
            var gap = Vector2.Distance(ClosestInPolygon(current, end), end);
            if (gap < nearestGap) (nearest, nearestGap) = (current, gap);
            foreach (var portal in portals[current])
            {
                if (closed[portal.Neighbour]) continue;
                // Costs run through portal midpoints, an estimate made before the line is pulled
                // tight, so the corridor chosen need not hold the shortest line.
                var through = (portal.Left + portal.Right) * 0.5f;
                var g = cost[current] + Vector2.Distance(entry[current], through);
                if (g >= cost[portal.Neighbour]) continue;
                cost[portal.Neighbour] = g;
                entry[portal.Neighbour] = through;
                cameFrom[portal.Neighbour] = current;
                viaPortal[portal.Neighbour] = portal;
                open.Enqueue(portal.Neighbour, g + Vector2.Distance(through, end));
            }
        }

        // The end polygon is closed only when it is dequeued, so this stays false if the queue ran
        // dry first.
        var reached = closed[endPolygon];
        var last = reached ? endPolygon : nearest;
        var goal = reached ? end : ClosestInPolygon(nearest, end);
        var chain = new List<Portal>();
        // The start polygon keeps -1 because it is closed before its neighbours are looked at,
        // which ends the walk. The chain comes out end first, hence the reversal.
        for (var p = last; cameFrom[p] >= 0; p = cameFrom[p]) chain.Add(viaPortal[p]);
        chain.Reverse();
        Funnel(start, goal, chain, corners);
        return reached;
    }

    /// <summary>String pulling: the shortest line through the portals, turning only at portal ends.</summary>
    static void Funnel(Vector2 start, Vector2 goal, List<Portal> chain, List<Vector2> corners)
    {
        var lefts = new List<Vector2> { start };
        var rights = new List<Vector2> { start };
        foreach (var portal in chain)
        {
            lefts.Add(portal.Left);
            rights.Add(portal.Right);
        }
        // The goal acts as a portal of zero width, which forces out any corner still needed before
        // it.
        lefts.Add(goal);
        rights.Add(goal);

        corners.Add(start);
        Vector2 apex = start, left = start, right = start;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (var i = 1; i < lefts.Count; i++)
        {
            var newLeft = lefts[i];
            var newRight = rights[i];
            // Narrow the funnel from the right; if it crosses the left side, the left end becomes a corner.
            if (Side(apex, right, newRight) >= 0)
            {
                // A side equal to the apex has no direction yet, so any new point is accepted for
                // it.
                if (apex == right || Side(apex, left, newRight) < 0)
                {
                    right = newRight;
                    rightIndex = i;
                }
                else
                {
                    (apex, apexIndex) = (left, leftIndex);
                    AddCorner(corners, apex);
                    (left, right, leftIndex, rightIndex) = (apex, apex, apexIndex, apexIndex);
                    // The scan resumes just after the new corner's portal: with the corner from
                    // portal 2 found at i = 5, the loop's increment continues at 3.
                    i = apexIndex;
                    continue;
                }
            }
            if (Side(apex, left, newLeft) <= 0)
            {
                if (apex == left || Side(apex, right, newLeft) > 0)
                {
                    left = newLeft;
                    leftIndex = i;
                }
                else
                {
                    (apex, apexIndex) = (right, rightIndex);
                    AddCorner(corners, apex);
                    (left, right, leftIndex, rightIndex) = (apex, apex, apexIndex, apexIndex);
                    i = apexIndex;
                }
            }
        }
        AddCorner(corners, goal);
    }

    static void AddCorner(List<Vector2> corners, Vector2 corner)
    {
        // Neighbouring portals can share an end and the goal can equal the last corner; repeats
        // are skipped. The list must already hold a point.
        if (corners[^1] != corner) corners.Add(corner);
    }

    /// <summary>Positive when <paramref name="c"/> lies left of the line from <paramref name="a"/> to <paramref name="b"/> (seen from above).</summary>
    static float Side(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);
}
