using Chairside.Desktop.Showroom;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;

namespace Chairside.Desktop.Hosting;

/// <summary>Every scene the desktop app can open, and the one it opens first.</summary>
/// <remarks>The game's scenes come from the shipped levels file; a faulty file stops the start with its error.</remarks>
static class SceneCatalog
{
    public const string DefaultScene = GameScenes.Splash;

    /// <summary>The debug scene sits far past the game's own build indices.</summary>
    const int ShowroomIndex = 90;
    const int RewardsPreviewIndex = 92;

    static readonly Lazy<IReadOnlyList<LevelDefinition>> levels = new(() => LevelCatalog.Load(LevelCatalog.DefaultPath));

    static readonly Lazy<SceneDefinition[]> scenes = new(() =>
    [
        .. GameScenes.Definitions(levels.Value),
        new(ShowroomScene.Name, ShowroomIndex, ShowroomScene.Build),
        new(SalonPreviewScene.Name, ShowroomIndex + 1, SalonPreviewScene.Build),
        new(RewardsPreviewScene.Name, RewardsPreviewIndex, () => RewardsPreviewScene.Build(openWheel: false)),
        new(RewardsPreviewScene.WheelName, RewardsPreviewIndex + 1, () => RewardsPreviewScene.Build(openWheel: true)),
        .. SalonInterfacePreview.Scenes.Select(s => new SceneDefinition(s.Name, s.Index, s.Build)),
    ]);

    /// <summary>Every name a scene can be opened by, its aliases included.</summary>
    public static IEnumerable<string> Names => scenes.Value.SelectMany(s => s.Aliases.Prepend(s.Name));

    /// <summary>The shipped levels that the gameplay scene is built from.</summary>
    public static IReadOnlyList<LevelDefinition> Levels => levels.Value;

    public static void RegisterAll(Runtime runtime)
    {
        foreach (var scene in scenes.Value) runtime.RegisterScene(scene);
    }
}
