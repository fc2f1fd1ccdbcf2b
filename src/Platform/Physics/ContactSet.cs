using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Chairside.Platform.Physics;

/// <summary>
/// The touching pairs of this step and the last one, and the exits, enters and stays that their difference raises.
/// </summary>
/// <remarks>
/// Events are listed before any is delivered, because handlers may disable colliders, which changes the sets; each
/// pair is looked up again just before its delivery. A collider that leaves the world takes its pairs with it, and
/// the far side of each announced pair hears an exit at the next dispatch.
/// </remarks>
sealed class ContactSet
{
    readonly List<(ulong Key, ContactPhase Phase)> events = [];
    readonly List<ContactPair> departed = [];
    Dictionary<ulong, ContactPair> current = [];
    Dictionary<ulong, ContactPair> previous = [];

    int reserved;

    public int Count => current.Count;

    /// <summary>
    /// Makes room for <paramref name="pairs"/> touching pairs, so that reaching that many in play, and forgetting
    /// them all in one step, grows nothing. The room grows in doublings, as colliders are added one by one.
    /// </summary>
    public void Reserve(int pairs)
    {
        if (pairs <= reserved) return;
        reserved = Math.Max(pairs, 2 * reserved);
        current.EnsureCapacity(reserved);
        previous.EnsureCapacity(reserved);
        departed.EnsureCapacity(reserved);
        // A dispatch lists the last step's exits beside this step's pairs.
        events.EnsureCapacity(2 * reserved);
    }

    /// <summary>Starts a new step: this step's pairs are recorded afresh.</summary>
    public void BeginStep()
    {
        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <param name="normalTowardA">For contacts without an arbiter: the normal pointing from <paramref name="b"/> toward <paramref name="a"/>.</param>
    public void Record(Collider a, Collider b, Arbiter? arbiter = null, Vector3 point = default, Vector3 normalTowardA = default)
    {
        var key = ContactPair.Key(a, b);
        var pair = a.Id < b.Id ? new ContactPair(a, b, arbiter, point, normalTowardA) : new ContactPair(b, a, arbiter, point, -normalTowardA);
        if (previous.TryGetValue(key, out var before)) pair.Entered = before.Entered;
        current[key] = pair;
    }

    /// <summary>Drops every pair without raising anything.</summary>
    public void Clear()
    {
        current.Clear();
        previous.Clear();
        departed.Clear();
    }

    public bool Contains(Collider a, Collider b) => current.ContainsKey(ContactPair.Key(a, b));

    public void Forget(Collider collider)
    {
        foreach (var (key, pair) in current)
        {
            if (pair.A != collider && pair.B != collider) continue;
            if (pair.Entered) departed.Add(pair);
            current.Remove(key);
        }
    }

    /// <summary>
    /// Calls <paramref name="deliver"/> for departed exits, then exits, enters and stays. For exits only the sides
    /// still in the world are called; enters and stays need both.
    /// </summary>
    public void Dispatch(Action<Collider, Collider, ContactPair, ContactPhase> deliver)
    {
        foreach (var pair in departed) DeliverExit(pair, deliver);
        departed.Clear();

        events.Clear();
        foreach (var (key, pair) in previous)
            if (pair.Entered && !current.ContainsKey(key)) events.Add((key, ContactPhase.Exit));
        foreach (var (key, pair) in current)
            events.Add((key, pair.Entered ? ContactPhase.Stay : ContactPhase.Enter));

        foreach (var (key, phase) in events)
        {
            if (phase == ContactPhase.Exit)
            {
                if (previous.TryGetValue(key, out var gone)) DeliverExit(gone, deliver);
                continue;
            }
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(current, key);
            if (Unsafe.IsNullRef(ref entry) || entry.A.World is null || entry.B.World is null) continue;
            entry.Entered = true;
            var pair = entry;
            deliver(pair.A, pair.B, pair, phase);
            if (pair.A.World is not null && pair.B.World is not null) deliver(pair.B, pair.A, pair, phase);
        }
    }

    static void DeliverExit(ContactPair pair, Action<Collider, Collider, ContactPair, ContactPhase> deliver)
    {
        if (pair.A.World is not null) deliver(pair.A, pair.B, pair, ContactPhase.Exit);
        if (pair.B.World is not null) deliver(pair.B, pair.A, pair, ContactPhase.Exit);
    }
}
