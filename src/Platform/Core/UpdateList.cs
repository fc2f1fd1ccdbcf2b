namespace Chairside.Platform.Core;

/// <summary>
/// The components that receive one per-frame hook. Removal leaves a hole that is closed at the frame boundary,
/// so the list can change while it is being walked and steady frames allocate nothing.
/// </summary>
sealed class UpdateList(int slot)
{
    Component?[] items = new Component?[64];
    int count;
    bool hasHoles;

    public int Count => count;
    public Component? this[int index] => items[index];

    public void Add(Component c)
    {
        if (c.UpdateSlots[slot] >= 0) return;
        if (count == items.Length) Array.Resize(ref items, count * 2);
        c.UpdateSlots[slot] = count;
        items[count++] = c;
    }

    public void Remove(Component c)
    {
        var index = c.UpdateSlots[slot];
        if (index < 0) return;
        items[index] = null;
        c.UpdateSlots[slot] = -1;
        hasHoles = true;
    }

    public void Compact()
    {
        if (!hasHoles) return;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            if (c is null) continue;
            c.UpdateSlots[slot] = kept;
            items[kept++] = c;
        }
        Array.Clear(items, kept, count - kept);
        count = kept;
        hasHoles = false;
    }
}
