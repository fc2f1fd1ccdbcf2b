using System.Numerics;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

sealed partial class ColliderGrid
{
    const int MaximumCellsPerQuery = 64;
    const int MaximumCellsPerRay = 256;

    /// <summary>Adds to <paramref name="results"/> (cleared first) the slots of live colliders whose boxes touch <paramref name="box"/>.</summary>
    public void Query(in JBoundingBox box, List<int> results)
    {
        results.Clear();
        if (liveCount == 0) return;
        EnsureSized();
        var mark = NextStamp();
        var range = RangeOf(box);
        var cells = (long)(range.X1 - range.X0 + 1) * (range.Y1 - range.Y0 + 1) * (range.Z1 - range.Z0 + 1);
        if (cells > MaximumCellsPerQuery)
        {
            for (var slot = 0; slot < slotCount; slot++) ConsiderBox(slot, mark, box, results);
            return;
        }
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
                for (var z = range.Z0; z <= range.Z1; z++)
                    for (var entry = bucketHead[Hash(x, y, z)]; entry != NoEntry; entry = entryNext[entry])
                        ConsiderBox(entrySlot[entry], mark, box, results);
        foreach (var slot in large) ConsiderBox(slot, mark, box, results);
    }

    /// <summary>
    /// Adds to <paramref name="results"/> (cleared first) the slots whose boxes the segment from
    /// <paramref name="origin"/> along the unit <paramref name="direction"/> for <paramref name="maxDistance"/> touches,
    /// walking only the cells the segment crosses.
    /// </summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float maxDistance, List<int> results)
    {
        results.Clear();
        if (liveCount == 0) return;
        EnsureSized();
        var mark = NextStamp();
        var inverse = Vector3.One / direction;
        foreach (var slot in large) ConsiderRay(slot, mark, origin, inverse, maxDistance, results);
        if (!Clip(reach, origin, inverse, maxDistance, out var enter, out var exit)) return;

        var start = origin + direction * enter;
        var end = origin + direction * exit;
        var (x, y, z) = Cell(start);
        var (xEnd, yEnd, zEnd) = Cell(end);
        if ((long)Math.Abs(xEnd - x) + Math.Abs(yEnd - y) + Math.Abs(zEnd - z) + 1 > MaximumCellsPerRay)
        {
            for (var slot = 0; slot < slotCount; slot++) ConsiderRay(slot, mark, origin, inverse, maxDistance, results);
            return;
        }
        // Steps cell by cell along the axis whose next cell boundary the segment reaches first.
        var step = (Math.Sign(direction.X), Math.Sign(direction.Y), Math.Sign(direction.Z));
        var next = new Vector3(Boundary(x, step.Item1), Boundary(y, step.Item2), Boundary(z, step.Item3));
        var toNext = new Vector3(Crossing(next.X, start.X, inverse.X), Crossing(next.Y, start.Y, inverse.Y), Crossing(next.Z, start.Z, inverse.Z));
        var across = Vector3.Abs(new Vector3(cellSize) * inverse);
        while (true)
        {
            for (var entry = bucketHead[Hash(x, y, z)]; entry != NoEntry; entry = entryNext[entry])
                ConsiderRay(entrySlot[entry], mark, origin, inverse, maxDistance, results);
            if (x == xEnd && y == yEnd && z == zEnd) return;
            if (toNext.X <= toNext.Y && toNext.X <= toNext.Z) { if (x == xEnd) return; x += step.Item1; toNext.X += across.X; }
            else if (toNext.Y <= toNext.Z) { if (y == yEnd) return; y += step.Item2; toNext.Y += across.Y; }
            else { if (z == zEnd) return; z += step.Item3; toNext.Z += across.Z; }
        }
    }

    /// <summary>
    /// Adds to <paramref name="results"/> (cleared first) the slots whose boxes a sphere of <paramref name="radius"/>
    /// swept along the unit <paramref name="direction"/> may touch within <paramref name="maxDistance"/>.
    /// </summary>
    public void QuerySweep(Vector3 origin, float radius, Vector3 direction, float maxDistance, List<int> results)
    {
        results.Clear();
        if (liveCount == 0) return;
        EnsureSized();
        var margin = new JVector(radius);
        var grown = new JBoundingBox(reach.Min - margin, reach.Max + margin);
        if (!Clip(grown, origin, Vector3.One / direction, maxDistance, out var enter, out var exit)) return;
        var start = origin + direction * enter;
        var end = origin + direction * exit;
        Query(new JBoundingBox(Vector3.Min(start, end) - new Vector3(radius), Vector3.Max(start, end) + new Vector3(radius)), results);
    }

    float Boundary(int cell, int step) => (step > 0 ? cell + 1 : cell) * cellSize;

    static float Crossing(float boundary, float start, float inverse) =>
        float.IsFinite(inverse) ? MathF.Max((boundary - start) * inverse, 0f) : float.PositiveInfinity;

    void ConsiderBox(int slot, int mark, in JBoundingBox box, List<int> results)
    {
        if (stamps[slot] == mark || colliders[slot] is null) return;
        stamps[slot] = mark;
        if (!JBoundingBox.Disjoint(bounds[slot], box)) results.Add(slot);
    }

    void ConsiderRay(int slot, int mark, Vector3 origin, Vector3 inverse, float maxDistance, List<int> results)
    {
        if (stamps[slot] == mark || colliders[slot] is null) return;
        stamps[slot] = mark;
        if (Clip(bounds[slot], origin, inverse, maxDistance, out _, out _)) results.Add(slot);
    }

    /// <summary>The part of the segment [0, <paramref name="maxDistance"/>] of the ray inside the box, by the slab test.</summary>
    static bool Clip(in JBoundingBox box, Vector3 origin, Vector3 inverse, float maxDistance, out float enter, out float exit)
    {
        var toMin = ((Vector3)box.Min - origin) * inverse;
        var toMax = ((Vector3)box.Max - origin) * inverse;
        var near = Vector3.Min(toMin, toMax);
        var far = Vector3.Max(toMin, toMax);
        // An axis the ray runs along gives NaN (0 times infinity) when the origin lies on a face: treat it as inside.
        enter = MathF.Max(0f, MaxOf(near));
        exit = MathF.Min(maxDistance, MinOf(far));
        return enter <= exit;
    }

    static float MaxOf(Vector3 v) => MathF.Max(Finite(v.X, float.MinValue), MathF.Max(Finite(v.Y, float.MinValue), Finite(v.Z, float.MinValue)));

    static float MinOf(Vector3 v) => MathF.Min(Finite(v.X, float.MaxValue), MathF.Min(Finite(v.Y, float.MaxValue), Finite(v.Z, float.MaxValue)));

    static float Finite(float value, float ifNaN) => float.IsNaN(value) ? ifNaN : value;
}
