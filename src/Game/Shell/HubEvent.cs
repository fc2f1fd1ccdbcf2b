namespace Chairside.Game.Shell;

/// <summary>A static event of the hub whose listeners take no argument. Raising it with no listeners does nothing.</summary>
public sealed class HubEvent : ListenerList<Action>
{
    public void Raise()
    {
        foreach (var listener in Snapshot()) listener();
    }
}
