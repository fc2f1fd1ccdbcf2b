using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The mediation manager's object, built from the settings a host installed. A host without an ad service (the
/// headless runs) installs none, and then no scene holds a manager: every ad request is ignored, nothing waits for one.
/// </summary>
public sealed class AdsInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        if (AdMediation.Settings is { } settings) scene.Add(new SceneObject("Ads").AddComponent<ApplovinMediationManager>(settings.Apply));
    }
}
