using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>
/// Colliders in packed slot arrays, indexed by a hashed uniform grid for box and ray queries. A collider that moves
/// is relinked only when it crosses into other cells, so a turning head of hair costs a box per piece, not a rebuild.
/// </summary>
/// <remarks>
/// The cell size follows the typical collider, so thousands of hair-sized pieces share a fine grid; it is chosen again
/// (and every collider relinked) only when the number of colliders has doubled or halved since. A collider far larger
/// than a cell (a floor) is kept in a short list tested by every query instead of filling many cells.
/// </remarks>
sealed partial class ColliderGrid
{
    Collider?[] colliders = new Collider?[64];
    JBoundingBox[] bounds = new JBoundingBox[64];
    int[] stamps = new int[64];
    readonly List<int> freeSlots = [];
    int slotCount;
    int liveCount;
    int stamp;

    /// <summary>One past the highest slot in use; slots below it may be empty.</summary>
    public int Count => slotCount;

    public int LiveCount => liveCount;

    public Collider? ColliderAt(int slot) => colliders[slot];

    public ref readonly JBoundingBox BoundsAt(int slot) => ref bounds[slot];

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
        collider.Grid = this;
        collider.GridSlot = slot;
        liveCount++;
        if (resizePending || NeedsResize()) resizePending = true;
        else Link(slot);
    }

    public void Remove(Collider collider)
    {
        var slot = collider.GridSlot;
        if (collider.Grid != this || colliders[slot] != collider) return;
        if (!resizePending) Unlink(slot);
        colliders[slot] = null;
        freeSlots.Add(slot);
        collider.Grid = null;
        collider.GridSlot = -1;
        liveCount--;
        if (NeedsResize()) resizePending = true;
    }

    /// <summary>Takes the slot's collider's new box, moving it between cells only when it left its old ones.</summary>
    public void Update(int slot)
    {
        bounds[slot] = colliders[slot]!.WorldBounds;
        if (!resizePending) Relink(slot);
    }

    void Grow()
    {
        var size = colliders.Length * 2;
        Array.Resize(ref colliders, size);
        Array.Resize(ref bounds, size);
        Array.Resize(ref stamps, size);
        // Every slot may come free at once (a head of hair cut away), so freeing one never grows the list mid-step.
        freeSlots.EnsureCapacity(size);
        GrowSlotCells(size);
    }

    /// <summary>Starts a new query: slots seen by it are stamped so that one in several cells is reported once.</summary>
    int NextStamp()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
        return stamp;
    }
}
