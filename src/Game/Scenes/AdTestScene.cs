using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Services;

namespace Chairside.Game.Scenes;

/// <summary>The testers' advertisement scene: a button per kind of advertisement and a way back to the menu.</summary>
public static class AdTestScene
{
    public static ShiftScene Build() =>
        SceneContext.Build(new AnalyticsInstaller(), new AdTestInstaller()).Get<ShiftScene>();
}
