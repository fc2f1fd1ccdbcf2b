using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Platform.Scenes;

namespace Chairside.Game.Scenes;

/// <summary>The game's scenes by name and build index, as the desktop app registers them.</summary>
/// <remarks>Indices 0 ("splash") and 2 ("LevelSelection") are kept for the scenes that take those places in the chain.</remarks>
public static class GameScenes
{
    public const string Splash = "splash";
    public const int SplashIndex = 0;
    public const string MainMenu = LevelManager.MainMenuScene;
    public const int MainMenuIndex = 1;
    public const string LevelSelection = "LevelSelection";
    public const int LevelSelectionIndex = 2;
    public const string Gameplay = LevelManager.GameplayScene;
    public const int GameplayIndex = 3;
    /// <summary>The app's first scene: it asks for consent once and then always goes straight on to the splash.</summary>
    public const string Consent = "Consent";
    public const int ConsentIndex = 5;

    /// <summary>The scenes built from <paramref name="levels"/> and the shipped <paramref name="services"/> settings.</summary>
    public static IReadOnlyList<SceneDefinition> Definitions(IReadOnlyList<LevelDefinition> levels, ServiceSettings services) =>
    [
        new(Consent, ConsentIndex, () => ConsentScene.Build(services)),
        new(MainMenu, MainMenuIndex, () => MainMenuScene.Build()),
        new(Gameplay, GameplayIndex, () => GameplayScene.Build(levels)),
    ];
}
