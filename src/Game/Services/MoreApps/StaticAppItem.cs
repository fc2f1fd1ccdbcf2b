using Chairside.Platform.Rendering;

namespace Chairside.Game.Services.MoreApps;

/// <summary>One app of a scene's own list: its icon, its name and its package identifier.</summary>
public sealed record StaticAppItem(Texture? icon, string name, string id);
