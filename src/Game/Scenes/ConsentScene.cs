using Chairside.Game.Modules;
using Chairside.Game.Services;
using Chairside.Game.Services.Consent;

namespace Chairside.Game.Scenes;

/// <summary>The first scene: the consent question, asked once, then the splash scene.</summary>
public static class ConsentScene
{
    public static UserConsent Build(ServiceSettings settings) =>
        SceneContext.Build(new AnalyticsInstaller(), new ConsentInstaller(settings)).Get<UserConsent>();
}
