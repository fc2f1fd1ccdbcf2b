using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>The gameplay scene's cars.</summary>
public class CarManager : Component
{
    /// <summary>When set, the car camera follows <see cref="selectedCar"/> whenever driving starts.</summary>
    public bool useAll;

    /// <summary>The car the player drives.</summary>
    public Transform? selectedCar;

    /// <summary>Linked to the hub's start event; the cars need no set-up there yet.</summary>
    public void Init()
    {
    }
}
