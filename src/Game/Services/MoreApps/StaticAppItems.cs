using Chairside.Platform.Core;

namespace Chairside.Game.Services.MoreApps;

/// <summary>Apps written into the scene rather than downloaded, shown once by <see cref="MoreAppsHandler.loadStaticItems"/>.</summary>
public class StaticAppItems : Component
{
    public List<StaticAppItem> items = [];
}
