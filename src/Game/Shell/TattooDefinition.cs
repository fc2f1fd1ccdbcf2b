namespace Chairside.Game.Shell;

/// <summary>Where on the body the wished tattoo goes, and which design it is.</summary>
public sealed record TattooDefinition(string Place, string Design);
