using Chairside.Platform.Core;

namespace Chairside.Platform.Events;

/// <summary>A <see cref="SceneEvent"/> whose listeners take one argument.</summary>
public sealed class SceneEvent<T> : ISceneCopyable
{
    readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    /// <summary>The listeners in the order they react.</summary>
    public IReadOnlyList<Action<T>> Listeners => listeners;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T argument)
    {
        if (listeners.Count == 0) return;
        foreach (var listener in listeners.ToArray()) GameCallbacks.Call(listener, argument, "listener");
    }

    /// <summary>A clone's event calls the clone's own components where the original called its own.</summary>
    object ISceneCopyable.CopyForClone(Func<object, object> remap)
    {
        var copy = new SceneEvent<T>();
        foreach (var listener in listeners)
        {
            var target = listener.Target is null ? null : remap(listener.Target);
            copy.listeners.Add(target == listener.Target ? listener : (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), target, listener.Method));
        }
        return copy;
    }
}
