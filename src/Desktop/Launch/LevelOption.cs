using Chairside.Desktop.Hosting;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;

namespace Chairside.Desktop.Launch;

/// <summary>The testers' <c>--level</c>: the gameplay scene opens on the named level, stored as the current one first.</summary>
static class LevelOption
{
    /// <summary>Checks <paramref name="key"/> against the shipped levels; the run then starts in the gameplay scene.</summary>
    public static LaunchOptions Resolve(LaunchOptions options, string key)
    {
        if (options.StartScene is { } scene && scene != GameScenes.Gameplay)
            throw new CommandLineException($"--level opens the {GameScenes.Gameplay} scene; it cannot start in '{scene}'.");
        var levels = SceneCatalog.Levels;
        var index = LevelCatalog.IndexOf(levels, key) ?? throw new CommandLineException(
            $"No level '{key}'. Levels: 0 to {levels.Count - 1}, or an id: {string.Join(", ", levels.Select(l => l.Id))}.");
        return options with { LevelIndex = index, StartScene = GameScenes.Gameplay };
    }
}
