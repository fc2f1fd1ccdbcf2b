using Chairside.Game.Modules;
using Chairside.Game.Salon;
using Chairside.Game.Shell;
using Chairside.Platform.UI;

namespace Chairside.Game.Story;

/// <summary>
/// The salon's finish: the finish step that the salon interface's finish button calls, the three customers' finishing cut-scenes with their skip
/// button and subtitle, and the result card that leads on to the outcome.
/// </summary>
/// <remarks>
/// Reads the <see cref="SalonCast"/>, the <see cref="UIManager"/> and the <see cref="LevelManager"/>; adds the
/// <see cref="TimelineManager"/> (the hub's <c>timelineManager</c>), the <see cref="FinishGame"/> and the <see cref="ResultCard"/>.
/// </remarks>
public sealed class SalonFinishInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var stage = scene.Get<SalonCast>();
        var ui = scene.Get<UIManager>();
        // The cut-scene's widgets share the overlay with the letterbox, above everything else on screen.
        var overlay = ui.cinematicBar.SceneObject.GetComponentInParent<Canvas>()!;
        var finish = scene.Add(scene.Managers.AddComponent<FinishGame>());
        scene.Get<LevelManager>().finishGame = finish;
        var card = scene.Add(ResultCard.Build(overlay, scene.Managers, stage.WishModel, stage.WishSpot, stage.CardCamera));
        var controls = CutsceneControls.Build(overlay);
        scene.Add(SalonCutscenes.Install(scene.Managers, controls, stage.Male, stage.Female, stage.Male2, stage.SalonCamera,
            () => card.Show(finish.WinAndFailed)));
    }
}
