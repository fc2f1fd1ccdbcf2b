namespace Chairside.Game.Salon.Content;

/// <summary>A level's tattoo as written in levels.json; <see cref="SalonLevelEntry"/> checks both names.</summary>
public sealed record TattooEntry(string? Place, string? Design);
