using Chairside.Game.Shell;
using Chairside.Platform.Scenes;

namespace Chairside.Game.Scenes;

/// <summary>The game's scenes by name and build index, as the desktop app registers them.</summary>
/// <remarks>
/// The splash has build index 0: the intro moves on to index 0, and the engine builds the lowest index in place of a
/// scene that fails to build, from where the gate leads to the main menu again.
/// </remarks>
public static class GameScenes
{
    /// <summary>The splash as the connectivity gate compares it, case and all.</summary>
    public const string Splash = "splash";

    /// <summary>The splash as the consent scene asks for it.</summary>
    public const string SplashAlias = "Splash";
    public const int SplashIndex = 0;
    public const string MainMenu = LevelManager.MainMenuScene;
    public const int MainMenuIndex = 1;
    public const string LevelSelection = "LevelSelection";
    public const int LevelSelectionIndex = 2;
    public const string Gameplay = LevelManager.GameplayScene;
    public const int GameplayIndex = 3;
    public const string AdTest = "ApplovinMaxTest";
    public const int AdTestIndex = 4;

    /// <summary>The scenes built from <paramref name="levels"/>.</summary>
    public static IReadOnlyList<SceneDefinition> Definitions(IReadOnlyList<LevelDefinition> levels) =>
    [
        new(Splash, SplashIndex, () => SplashScene.Build()) { Aliases = [SplashAlias] },
        new(MainMenu, MainMenuIndex, () => MainMenuScene.Build()),
        new(LevelSelection, LevelSelectionIndex, () => LevelSelectionScene.Build(levels)),
        new(Gameplay, GameplayIndex, () => GameplayScene.Build(levels)),
        new(AdTest, AdTestIndex, () => AdTestScene.Build()),
    ];
}
