using Chairside.Game.Modules;
using Chairside.Game.Services;
using Chairside.Game.Services.Measurement;
using Chairside.Game.Services.MoreApps;

namespace Chairside.Game.Scenes;

/// <summary>A placeholder main menu: the title, a play button that loads the gameplay scene, and a note that the menus come later.</summary>
public static class MainMenuScene
{
    public static MainMenuPlaceholder Build() =>
        SceneContext.Build(new AnalyticsInstaller(), new MeasurementInstaller(), new MainMenuPlaceholderInstaller(), new MoreAppsInstaller()).Get<MainMenuPlaceholder>();
}
