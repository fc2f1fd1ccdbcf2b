using Chairside.Platform.Rendering;

namespace Chairside.Game.Services.MoreApps;

/// <summary>What the list shows for one app: its icon (none when it could not be read), its name and what a tap does.</summary>
public sealed record ItemContainer(Texture? sprite, string appName, Action btnAction);
