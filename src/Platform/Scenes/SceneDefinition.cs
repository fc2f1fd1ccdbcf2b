namespace Chairside.Platform.Scenes;

/// <summary>
/// A registered scene: its name, build index and the code that builds it. The builder creates scene objects and
/// sets their components' fields; those components wake only after it returns.
/// </summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action Build);
