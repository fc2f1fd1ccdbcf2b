using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>One day of the reward ladder: its button and the marks that show it locked, ready to claim or claimed.</summary>
public sealed record DayCard(Button Button, SceneObject LockedMark, SceneObject ReadyMark, SceneObject ClaimedMark);
