using Chairside.Game.Modules;
using Chairside.Game.Shell;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// The salon's interface on the gameplay canvas's control layer, so that it hides with the controls for pauses
/// and cut-scenes. It stays hidden, and its buttons idle, until the salon's installer binds a level to it.
/// </summary>
public sealed class SalonInterfaceInstaller : IInstaller
{
    public void Install(SceneContext scene) =>
        scene.Add(SalonScreenBuilder.Build(scene.Get<UIManager>().canvasGroup));
}
