namespace Chairside.Game.Shell;

/// <summary>A level's tattoo as written in levels.json; <see cref="LevelEntry"/> checks both names.</summary>
public sealed record TattooEntry(string? Place, string? Design);
