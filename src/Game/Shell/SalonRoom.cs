using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>The salon environment, which the hub shows when a visit starts, and the chair in it, which the heads-up layer marks.</summary>
public sealed record SalonRoom(SceneObject Environment, SceneObject Chair);
