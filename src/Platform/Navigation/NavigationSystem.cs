using Chairside.Platform.Core;

namespace Chairside.Platform.Navigation;

/// <summary>The walkable areas of the running game, as their components enable and disable.</summary>
sealed class NavigationSystem : RuntimeSystem
{
    public readonly List<NavArea> Areas = [];
}
