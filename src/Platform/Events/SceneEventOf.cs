using Chairside.Platform.Core;

namespace Chairside.Platform.Events;

/// <summary>A <see cref="SceneEvent"/> whose listeners take one argument.</summary>
public sealed class SceneEvent<T> : ISceneCopyable
{
    Action<T>[] listeners = [];

    public int ListenerCount => listeners.Length;

    /// <summary>The listeners in the order they react.</summary>
    public IReadOnlyList<Action<T>> Listeners => listeners;

    public void AddListener(Action<T> listener) => listeners = CopyOnWrite.Added(listeners, listener);

    public void RemoveListener(Action<T> listener) => listeners = CopyOnWrite.Removed(listeners, listener);

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T argument)
    {
        foreach (var listener in listeners) GameCallbacks.Call(listener, argument, "listener");
    }

    /// <summary>A clone's event calls the clone's own components where the original called its own.</summary>
    object ISceneCopyable.CopyForClone(Func<object, object> remap)
    {
        var copy = new SceneEvent<T>();
        foreach (var listener in listeners)
        {
            var target = listener.Target is null ? null : remap(listener.Target);
            copy.AddListener(target == listener.Target ? listener : (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), target, listener.Method));
        }
        return copy;
    }
}
