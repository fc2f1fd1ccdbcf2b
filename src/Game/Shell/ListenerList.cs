namespace Chairside.Game.Shell;

/// <summary>
/// An ordered list of listeners, each one object and one of its operations. Unlike a multicast delegate, removal
/// takes out exactly the first entry with the same object and operation, and the entries can be inspected.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    readonly List<TListener> listeners = [];

    public IReadOnlyList<TListener> Listeners => listeners;

    public void Add(TListener listener) => listeners.Add(listener);

    public bool Remove(TListener listener)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].Target != listener.Target || listeners[i].Method != listener.Method) continue;
            listeners.RemoveAt(i);
            return true;
        }
        return false;
    }

    public void Clear() => listeners.Clear();

    /// <summary>A copy, so that a listener that links or unlinks while the event runs changes only later raises.</summary>
    protected TListener[] Snapshot() => [.. listeners];
}
