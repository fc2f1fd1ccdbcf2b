using Chairside.Platform.Animation;
using Chairside.Platform.Core;

namespace Chairside.Game.Controls;

/// <summary>The player's rigs as built: the third-person player, the two first-person rigs, and the models with their avatars and names.</summary>
public sealed record PlayerRigs(
    SceneObject Player,
    SceneObject FpsPlayer,
    SceneObject FpsShooter,
    List<SceneObject> Models,
    List<Avatar> Avatars,
    List<string> Names);
