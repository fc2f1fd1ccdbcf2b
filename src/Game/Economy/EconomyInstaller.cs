using Chairside.Game.Modules;

namespace Chairside.Game.Economy;

/// <summary>The save manager that credits level rewards and doubled advertisement rewards.</summary>
public sealed class EconomyInstaller : IInstaller
{
    public void Install(SceneContext scene) => scene.Add(scene.Managers.AddComponent<SaveManager>());
}
