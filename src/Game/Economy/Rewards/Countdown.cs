namespace Chairside.Game.Economy.Rewards;

/// <summary>An authored countdown: the key of its stored date, its length, and the cash it deals in (per day, or per spin).</summary>
public sealed record Countdown(string Name, string DateKey, float Seconds, int Cash);
