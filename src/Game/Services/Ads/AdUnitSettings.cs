namespace Chairside.Game.Services.Ads;

/// <summary>One format's unit, and how the desktop's sample ads behave for it.</summary>
/// <param name="LoadSeconds">How long a sample ad takes to load.</param>
/// <param name="FailedLoads">How many loads fail in a row before one succeeds; each success starts the count again.</param>
public sealed record AdUnitSettings(string UnitId, float LoadSeconds, int FailedLoads);
