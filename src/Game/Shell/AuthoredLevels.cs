namespace Chairside.Game.Shell;

/// <summary>The scene's levels: each authored definition and, at the same index, the objective built for it.</summary>
public sealed record AuthoredLevels(IReadOnlyList<LevelDefinition> Definitions, IReadOnlyList<Objective> Objectives);
