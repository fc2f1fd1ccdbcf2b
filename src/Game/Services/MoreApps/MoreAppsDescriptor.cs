namespace Chairside.Game.Services.MoreApps;

/// <summary>The promotable apps of this platform, in list order, and the descriptor's version.</summary>
public sealed record MoreAppsDescriptor(int Version, IReadOnlyList<AppItem> Items)
{
    public int AppsCount => Items.Count;
}
