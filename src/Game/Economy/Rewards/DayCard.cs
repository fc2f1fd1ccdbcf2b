using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>One day of the reward ladder: its button and the marks that show it ready to claim or claimed.</summary>
public sealed record DayCard(Button Button, SceneObject ReadyMark, SceneObject ClaimedMark);
