using Chairside.Game.Modules;
using Chairside.Game.Services;

namespace Chairside.Game.Scenes;

/// <summary>A placeholder main menu: the title, a play button that loads the gameplay scene, and a note that the menus come later.</summary>
public static class MainMenuScene
{
    public static MainMenuPlaceholder Build() =>
        SceneContext.Build(new AnalyticsInstaller(), new MainMenuPlaceholderInstaller()).Get<MainMenuPlaceholder>();
}
