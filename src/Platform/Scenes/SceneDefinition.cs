namespace Chairside.Platform.Scenes;

/// <summary>
/// A registered scene: its name, build index and the code that builds it. The builder creates scene objects and
/// sets their components' fields; those components wake only after it returns.
/// </summary>
/// <remarks>
/// <see cref="Aliases"/> are further names a load may ask for; the scene built is still reported under
/// <see cref="Name"/>, so callers that spell a scene two ways reach the same one.
/// </remarks>
public sealed record SceneDefinition(string Name, int BuildIndex, Action Build)
{
    public IReadOnlyList<string> Aliases { get; init; } = [];
}
