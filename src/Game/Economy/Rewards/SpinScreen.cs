using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>The built wheel screen: the wheel, its four buttons, the countdown, the balance and the line that tells the prize.</summary>
public sealed record SpinScreen(
    RectLayout Root,
    FortuneWheel Wheel,
    Button FreeSpin,
    Button Waiting,
    Button Close,
    Button PayToSpin,
    TextLabel Countdown,
    SceneObject CountdownCaption,
    TextLabel Prize)
{
    /// <summary>The buttons in the order the wheel's countdown takes them: free spin, waiting, close, pay to spin.</summary>
    public List<Button> CountdownButtons => [FreeSpin, Waiting, Close, PayToSpin];
}
