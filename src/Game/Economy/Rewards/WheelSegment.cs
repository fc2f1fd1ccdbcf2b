namespace Chairside.Game.Economy.Rewards;

/// <summary>One segment of the fortune wheel: its label and the cash it pays when the wheel stops on it.</summary>
public sealed record WheelSegment(string Label, int Cash);
