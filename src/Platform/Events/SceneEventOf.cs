namespace Chairside.Platform.Events;

/// <summary>A <see cref="SceneEvent"/> whose listeners take one argument.</summary>
public sealed class SceneEvent<T>
{
    readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T argument)
    {
        if (listeners.Count == 0) return;
        foreach (var listener in listeners.ToArray()) listener(argument);
    }
}
