using Chairside.Game.Salon.Customers;
using Chairside.Platform.Core;

namespace Chairside.Game.Menus;

/// <summary>
/// The showcase's places for its characters, one per kind in the picker's order. The character on show is made with
/// the menu; the others, out of sight, are made after the first frame has been drawn, one a frame, or at once when
/// the picker turns to one that is not made yet.
/// </summary>
/// <remarks>Each customer costs the start about as much as the rest of the menu's scenery, and two of them are hidden.</remarks>
public sealed class ShowcaseSlots : Component
{
    public List<SceneObject> Slots = [];
    public List<CustomerKind> Kinds = [];
    readonly HashSet<int> made = [];
    bool firstFrameDrawn;

    /// <summary>Makes the character of slot <paramref name="index"/> unless it is made already.</summary>
    public void Make(int index)
    {
        if (index < 0 || index >= Slots.Count || !made.Add(index)) return;
        CustomerBuilder.Build(Kinds[index], CustomerRole.Wish, Slots[index].Transform);
    }

    protected override void FrameUpdate()
    {
        // The first frame's update runs before that frame is drawn.
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            return;
        }
        for (var i = 0; i < Slots.Count; i++)
        {
            if (made.Contains(i)) continue;
            Make(i);
            return;
        }
        Enabled = false;
    }
}
