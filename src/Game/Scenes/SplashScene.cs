using Chairside.Game.Menus.Splash;
using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Services.Ads;
using Chairside.Game.Services;
using Chairside.Game.Shell.Sound;

namespace Chairside.Game.Scenes;

/// <summary>The splash: the intro on screen while the connectivity gate decides when the main menu may load.</summary>
public static class SplashScene
{
    public static Internet Build() =>
        SceneContext.Build(new AnalyticsInstaller(), new AudioInstaller(), new IntroInstaller(), new ConnectivityGateInstaller(), new AdsInstaller()).Get<Internet>();
}
