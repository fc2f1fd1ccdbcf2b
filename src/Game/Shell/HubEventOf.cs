namespace Chairside.Game.Shell;

/// <summary>A static event of the hub whose listeners take one argument.</summary>
public sealed class HubEvent<T> : ListenerList<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var listener in Snapshot()) listener(argument);
    }
}
