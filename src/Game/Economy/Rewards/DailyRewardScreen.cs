using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>
/// The built daily-reward ladder: its root (shown and hidden as a whole), the day cards in order, the countdown with
/// its caption, the note shown in their place while a day is ready, and the close button.
/// </summary>
public sealed record DailyRewardScreen(RectLayout Root, IReadOnlyList<DayCard> Days, TextLabel Countdown, SceneObject CountdownCaption, SceneObject ReadyNote, Button Close);
