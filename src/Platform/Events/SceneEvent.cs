using Chairside.Platform.Core;

namespace Chairside.Platform.Events;

/// <summary>
/// An authored list of target operations, called one after another in the order added when the event is invoked.
/// An empty event does nothing; a listener that throws is logged and the next one still runs. A listener added or removed during an invoke takes effect from the next invoke.
/// </summary>
public sealed class SceneEvent : ISceneCopyable
{
    Action[] listeners = [];

    public int ListenerCount => listeners.Length;

    /// <summary>The listeners in the order they react.</summary>
    public IReadOnlyList<Action> Listeners => listeners;

    public void AddListener(Action listener) => listeners = CopyOnWrite.Added(listeners, listener);

    /// <summary>Removes the first listener equal to <paramref name="listener"/> (same object and operation).</summary>
    public void RemoveListener(Action listener) => listeners = CopyOnWrite.Removed(listeners, listener);

    public void RemoveAllListeners() => listeners = [];

    public void Invoke()
    {
        foreach (var listener in listeners) GameCallbacks.Call(listener, "listener");
    }

    /// <summary>A clone's event calls the clone's own components where the original called its own.</summary>
    object ISceneCopyable.CopyForClone(Func<object, object> remap)
    {
        var copy = new SceneEvent();
        foreach (var listener in listeners)
        {
            var target = listener.Target is null ? null : remap(listener.Target);
            copy.AddListener(target == listener.Target ? listener : (Action)Delegate.CreateDelegate(typeof(Action), target, listener.Method));
        }
        return copy;
    }
}
