namespace Chairside.Game.Services.Measurement;

/// <summary>Who a hit comes from: the values every hit carries before its own.</summary>
public readonly record struct HitSender(string ScreenRes, string AppName, string PropertyId, string BundleId, string ClientId, string AppVersion);
