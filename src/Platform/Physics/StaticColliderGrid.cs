using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>
/// The static colliders in packed slot arrays, indexed by a hashed uniform grid for box queries. The grid is rebuilt
/// lazily after static colliders join or move; leaving only empties a slot.
/// </summary>
/// <remarks>
/// The cell size follows the typical collider, so thousands of hair-sized pieces share a fine grid; a collider far
/// larger than a cell (a floor) is kept in a short list tested by every query instead of filling many cells.
/// </remarks>
sealed class StaticColliderGrid
{
    const float LargeColliderCells = 8f;
    const int MaximumCellsPerQuery = 64;

    Collider?[] colliders = new Collider?[64];
    JBoundingBox[] bounds = new JBoundingBox[64];
    int[] stamps = new int[64];
    readonly List<int> freeSlots = [];
    readonly List<int> large = [];
    int slotCount;
    int liveCount;
    int stamp;

    bool dirty;
    float cellSize = 1f;
    float inverseCellSize = 1f;
    int bucketMask;
    int[] bucketStart = new int[1];
    int[] bucketItems = [];

    /// <summary>One past the highest slot in use; slots below it may be empty.</summary>
    public int Count => slotCount;

    public int LiveCount => liveCount;

    public Collider? ColliderAt(int slot) => colliders[slot];

    public void Add(Collider collider)
    {
        int slot;
        if (freeSlots.Count > 0)
        {
            slot = freeSlots[^1];
            freeSlots.RemoveAt(freeSlots.Count - 1);
        }
        else
        {
            if (slotCount == colliders.Length) Grow();
            slot = slotCount++;
        }
        colliders[slot] = collider;
        bounds[slot] = collider.WorldBounds;
        collider.StaticSlot = slot;
        liveCount++;
        dirty = true;
    }

    public void Remove(Collider collider)
    {
        var slot = collider.StaticSlot;
        if (slot < 0 || colliders[slot] != collider) return;
        colliders[slot] = null;
        freeSlots.Add(slot);
        collider.StaticSlot = -1;
        liveCount--;
    }

    /// <summary>Takes the slot's collider's new box.</summary>
    public void Update(int slot)
    {
        bounds[slot] = colliders[slot]!.WorldBounds;
        dirty = true;
    }

    /// <summary>Adds to <paramref name="results"/> (cleared first) the slots of live colliders whose boxes touch <paramref name="box"/>.</summary>
    public void Query(in JBoundingBox box, List<int> results)
    {
        results.Clear();
        if (liveCount == 0) return;
        if (dirty) RebuildGrid();
        if (++stamp == int.MaxValue) ResetStamps();

        var (x0, y0, z0) = Cell(box.Min);
        var (x1, y1, z1) = Cell(box.Max);
        var cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1);
        if (cells > MaximumCellsPerQuery)
        {
            for (var slot = 0; slot < slotCount; slot++) Consider(slot, box, results);
            return;
        }
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                for (var z = z0; z <= z1; z++)
                {
                    var bucket = Hash(x, y, z);
                    for (var i = bucketStart[bucket]; i < bucketStart[bucket + 1]; i++) Consider(bucketItems[i], box, results);
                }
        foreach (var slot in large) Consider(slot, box, results);
    }

    void Consider(int slot, in JBoundingBox box, List<int> results)
    {
        if (stamps[slot] == stamp || colliders[slot] is null) return;
        stamps[slot] = stamp;
        if (!JBoundingBox.Disjoint(bounds[slot], box)) results.Add(slot);
    }

    void RebuildGrid()
    {
        dirty = false;
        large.Clear();
        var extentSum = 0f;
        for (var slot = 0; slot < slotCount; slot++)
            if (colliders[slot] is not null) extentSum += LargestExtent(bounds[slot]);
        cellSize = MathF.Max(2f * extentSum / Math.Max(liveCount, 1), 1e-3f);
        inverseCellSize = 1f / cellSize;

        var insertions = 0;
        for (var slot = 0; slot < slotCount; slot++)
        {
            if (colliders[slot] is null) continue;
            if (LargestExtent(bounds[slot]) > LargeColliderCells * cellSize) large.Add(slot);
            else insertions += CellCount(slot);
        }
        var buckets = (int)Math.Min(1 << 30, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(insertions * 2, 16)));
        bucketMask = buckets - 1;
        if (bucketStart.Length < buckets + 1) bucketStart = new int[buckets + 1];
        else Array.Clear(bucketStart, 0, buckets + 1);
        if (bucketItems.Length < insertions) bucketItems = new int[insertions];

        ForEachCell(static (grid, bucket, _) => grid.bucketStart[bucket + 1]++);
        for (var b = 0; b < buckets; b++) bucketStart[b + 1] += bucketStart[b];
        // Filling each bucket from its end leaves every count slot holding the start of the bucket before it.
        ForEachCell(static (grid, bucket, slot) => grid.bucketItems[--grid.bucketStart[bucket + 1]] = slot);
        for (var b = 0; b < buckets; b++) bucketStart[b] = bucketStart[b + 1];
        bucketStart[buckets] = insertions;
    }

    void ForEachCell(Action<StaticColliderGrid, int, int> visit)
    {
        var largeIndex = 0;
        for (var slot = 0; slot < slotCount; slot++)
        {
            if (colliders[slot] is null) continue;
            if (largeIndex < large.Count && large[largeIndex] == slot) { largeIndex++; continue; }
            var (x0, y0, z0) = Cell(bounds[slot].Min);
            var (x1, y1, z1) = Cell(bounds[slot].Max);
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                    for (var z = z0; z <= z1; z++)
                        visit(this, Hash(x, y, z), slot);
        }
    }

    int CellCount(int slot)
    {
        var (x0, y0, z0) = Cell(bounds[slot].Min);
        var (x1, y1, z1) = Cell(bounds[slot].Max);
        return (x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1);
    }

    static float LargestExtent(in JBoundingBox box)
    {
        var size = box.Max - box.Min;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    (int, int, int) Cell(in JVector point) =>
        ((int)MathF.Floor(point.X * inverseCellSize), (int)MathF.Floor(point.Y * inverseCellSize), (int)MathF.Floor(point.Z * inverseCellSize));

    int Hash(int x, int y, int z) => (int)(((uint)x * 73856093u) ^ ((uint)y * 19349663u) ^ ((uint)z * 83492791u)) & bucketMask;

    void Grow()
    {
        var size = colliders.Length * 2;
        Array.Resize(ref colliders, size);
        Array.Resize(ref bounds, size);
        Array.Resize(ref stamps, size);
    }

    void ResetStamps()
    {
        Array.Clear(stamps);
        stamp = 1;
    }
}
