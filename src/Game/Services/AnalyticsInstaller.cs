using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Services;

/// <summary>The scene's analytics object, which every scene has so that its events reach the sink.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void Install(SceneContext scene) => scene.Add(new SceneObject("Analytics").AddComponent<FireBaseManagment>());
}
