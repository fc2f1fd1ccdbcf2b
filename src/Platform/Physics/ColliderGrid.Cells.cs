/*
 * Files collider boxes in a hashed uniform grid. Each slot's box gets one entry for every cell it
 * touches, and cells hash into buckets; boxes that are large against the cell size go in a plain
 * list instead. Entries live in parallel arrays and are recycled through a free list. The methods
 * read the box from bounds, so it must be current before a slot is linked or relinked. Resizing
 * picks a new cell size and rebuilds all links from the colliders present.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

sealed partial class ColliderGrid
{
    const float LargeColliderCells = 8f;
    const int NoEntry = -1;

    /// <summary>
    /// Both ends are inclusive.
    /// </summary>
    readonly record struct CellRange(int X0, int Y0, int Z0, int X1, int Y1, int Z1);

    CellRange[] ranges = new CellRange[64];
    bool[] isLarge = new bool[64];
    int[] firstEntry = NewEntryHeads(64);
    readonly List<int> large = [];

    // One entry per (slot, cell): a doubly linked list per bucket, and a chain of the slot's own entries for unlinking.
    int[] entrySlot = new int[256];
    /// <summary>
    /// Also chains the free entries, starting at freeEntry.
    /// </summary>
    int[] entryNext = new int[256];
    int[] entryPrevious = new int[256];
    int[] entryBucket = new int[256];
    int[] entryNextOfSlot = new int[256];
    int entryCount;
    int freeEntry = NoEntry;

    int[] bucketHead = NewEntryHeads(1);
    int bucketMask;
    float cellSize = 1f;
    float inverseCellSize = 1f;
    int sizedFor;
    bool resizePending;

    /// <summary>Every box linked since the grid was last sized; rays are clipped to it.</summary>
    JBoundingBox reach = Empty;

    /// <summary>
    /// Inside out, so that merging the first box into it yields that box.
    /// </summary>
    static readonly JBoundingBox Empty = new(new JVector(float.MaxValue), new JVector(float.MinValue));

    static int[] NewEntryHeads(int length)
    {
        var heads = new int[length];
        Array.Fill(heads, NoEntry);
        return heads;
    }

    /// <summary>
    /// Sized for 100 colliders, the grid asks for a new size at 201 or at 49. One never sized asks
    /// as soon as it holds a collider.
    /// </summary>
    bool NeedsResize() => sizedFor == 0 ? liveCount > 0 : liveCount > 2 * sizedFor || liveCount < sizedFor / 2;

    void EnsureSized()
    {
        if (resizePending) Resize();
    }

    /// <summary>Chooses the cell size from the colliders present and links every one afresh.</summary>
    void Resize()
    {
        resizePending = false;
        sizedFor = liveCount;
        var extentSum = 0f;
        for (var slot = 0; slot < slotCount; slot++)
            if (colliders[slot] is not null) extentSum += LargestExtent(bounds[slot]);
        // Cells are twice the mean largest extent: boxes of 1, 1 and 4 give cells of 4. The lower
        // bound keeps the inverse finite when the boxes have no size.
        cellSize = MathF.Max(2f * extentSum / Math.Max(liveCount, 1), 1e-3f);
        inverseCellSize = 1f / cellSize;

        // A power of two lets a mask replace the remainder: 10 colliders ask for 40 buckets and
        // get 64, with mask 63.
        var buckets = (int)Math.Min(1 << 30, BitOperations.RoundUpToPowerOf2((uint)Math.Max(liveCount * 4, 16)));
        bucketMask = buckets - 1;
        if (bucketHead.Length < buckets) bucketHead = new int[buckets];
        Array.Fill(bucketHead, NoEntry, 0, buckets);
        // Drops all entries at once instead of unlinking them, so the loop below must reset every
        // slot's chain too.
        entryCount = 0;
        freeEntry = NoEntry;
        large.Clear();
        reach = Empty;
        for (var slot = 0; slot < slotCount; slot++)
        {
            isLarge[slot] = false;
            firstEntry[slot] = NoEntry;
            if (colliders[slot] is not null) Link(slot);
        }
    }

    void Link(int slot)
    {
        ref readonly var box = ref bounds[slot];
        // Only grows between resizes, since unlinking does not shrink it.
        reach = JBoundingBox.CreateMerged(reach, box);
        firstEntry[slot] = NoEntry;
        if (IsLargeBox(box))
        {
            isLarge[slot] = true;
            large.Add(slot);
            return;
        }
        var range = RangeOf(box);
        ranges[slot] = range;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
                for (var z = range.Z0; z <= range.Z1; z++)
                    AddEntry(slot, Hash(x, y, z));
    }

    void Unlink(int slot)
    {
        if (isLarge[slot])
        {
            isLarge[slot] = false;
            large.Remove(slot);
            return;
        }
        for (var entry = firstEntry[slot]; entry != NoEntry;)
        {
            var next = entryNextOfSlot[entry];
            RemoveEntry(entry);
            entry = next;
        }
        firstEntry[slot] = NoEntry;
    }

    /// <summary>
    /// A box that stays within the same cells, or stays large, needs no new links. Ranges are
    /// compared only for small boxes, because linking a large one does not write its range.
    /// </summary>
    void Relink(int slot)
    {
        ref readonly var box = ref bounds[slot];
        var nowLarge = IsLargeBox(box);
        if (nowLarge == isLarge[slot] && (nowLarge || RangeOf(box) == ranges[slot]))
        {
            reach = JBoundingBox.CreateMerged(reach, box);
            return;
        }
        Unlink(slot);
        Link(slot);
    }

    /// <summary>
    /// Takes a freed entry if there is one, then puts it at the head of both the bucket's list and
    /// the slot's chain.
    /// </summary>
    void AddEntry(int slot, int bucket)
    {
        int entry;
        if (freeEntry != NoEntry)
        {
            entry = freeEntry;
            freeEntry = entryNext[entry];
        }
        else
        {
            if (entryCount == entrySlot.Length) GrowEntries();
            entry = entryCount++;
        }
        entrySlot[entry] = slot;
        entryBucket[entry] = bucket;
        entryPrevious[entry] = NoEntry;
        entryNext[entry] = bucketHead[bucket];
        if (bucketHead[bucket] != NoEntry) entryPrevious[bucketHead[bucket]] = entry;
        bucketHead[bucket] = entry;
        entryNextOfSlot[entry] = firstEntry[slot];
        firstEntry[slot] = entry;
    }

    /// <summary>
    /// Leaves the slot's own chain as it is, so the caller has to discard that chain whole, as
    /// Unlink does.
    /// </summary>
    void RemoveEntry(int entry)
    {
        var previous = entryPrevious[entry];
        var next = entryNext[entry];
        if (previous == NoEntry) bucketHead[entryBucket[entry]] = next;
        else entryNext[previous] = next;
        if (next != NoEntry) entryPrevious[next] = previous;
        entryNext[entry] = freeEntry;
        freeEntry = entry;
    }

    void GrowEntries()
    {
        var size = entrySlot.Length * 2;
        Array.Resize(ref entrySlot, size);
        Array.Resize(ref entryNext, size);
        Array.Resize(ref entryPrevious, size);
        Array.Resize(ref entryBucket, size);
        Array.Resize(ref entryNextOfSlot, size);
    }

    void GrowSlotCells(int size)
    {
        Array.Resize(ref ranges, size);
        Array.Resize(ref isLarge, size);
        var oldLength = firstEntry.Length;
        Array.Resize(ref firstEntry, size);
        // Resizing fills with 0, which is a valid entry index, so the new heads must be set to
        // NoEntry.
        Array.Fill(firstEntry, NoEntry, oldLength, size - oldLength);
    }

    bool IsLargeBox(in JBoundingBox box) => LargestExtent(box) > LargeColliderCells * cellSize;

    static float LargestExtent(in JBoundingBox box)
    {
        var size = box.Max - box.Min;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    CellRange RangeOf(in JBoundingBox box)
    {
        var (x0, y0, z0) = Cell(box.Min);
        var (x1, y1, z1) = Cell(box.Max);
        return new CellRange(x0, y0, z0, x1, y1, z1);
    }

    (int, int, int) Cell(in JVector point) =>
        (CellOf(point.X), CellOf(point.Y), CellOf(point.Z));

    /// <summary>
    /// Floors rather than truncates, so with cells of 4 a coordinate of -1 falls in cell -1, not 0.
    /// The clamp keeps the cast in range and stops the loops over cells from overflowing their
    /// counters.
    /// </summary>
    int CellOf(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate * inverseCellSize), int.MinValue / 2, int.MaxValue / 2);

    /// <summary>
    /// Masking keeps the result within the buckets even when the hash is negative. Different cells
    /// can share a bucket, so one bucket may hold distant colliders, or the same slot twice.
    /// </summary>
    int Hash(int x, int y, int z) => (int)(((uint)x * 73856093u) ^ ((uint)y * 19349663u) ^ ((uint)z * 83492791u)) & bucketMask;
}
