using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>The gameplay scene's cars.</summary>
public class CarManager : Component
{
    /// <summary>Linked to the hub's start event; the cars need no set-up there yet.</summary>
    public void Init()
    {
    }
}
