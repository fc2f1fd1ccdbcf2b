using Chairside.Game.Controls;
using Chairside.Game.Modules;
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon.Setup;
using Chairside.Game.Shell;

namespace Chairside.Game.Salon;

/// <summary>
/// Hands the salon's interface to the level that becomes the active one: the screen binds that level's wish and
/// set-up with the shared tools, meter and stations, the result card stands that level's wish copy beside the
/// customer, a colour level brings out its colour button, and the walker steps out of view with its pad put away.
/// </summary>
/// <remarks>Reads the <see cref="SalonWorkshop"/>, the <see cref="SalonScreen"/>, the <see cref="FinishGame"/> and the <see cref="ResultCard"/>.</remarks>
public sealed class SalonBindInstaller : IInstaller
{
    /// <summary>Behind the salon camera, by the wall at the room's back.</summary>
    static readonly System.Numerics.Vector3 WalkerAside = new(1.2f, 0f, -2f);

    public void Install(SceneContext scene)
    {
        var salon = scene.Get<SalonWorkshop>();
        var screen = scene.Get<SalonScreen>();
        var finish = scene.Get<FinishGame>();
        var card = scene.Get<ResultCard>();
        var stations = salon.Stations;
        var ui = scene.Get<UIManager>();
        var player = scene.Get<PlayerRigs>().Player;
        var definitions = scene.Get<AuthoredLevels>().Definitions;
        // The tips' rules start with the scene, so the level that opens is bound before anything starts.
        if (salon.Levels.TryGetValue(Math.Clamp(StoreFileSystem.Level, 0, definitions.Count - 1), out var opening))
        {
            var level = opening;
            screen.Bind(new SalonParts(level.Wish, level.Look, level.Level, salon.Tools.Tips, salon.Meter, stations.Colour, stations.Dyes,
                stations.Wash, stations.Tattoo, salon.Tools.Manager.SceneObject, finish.FinishGameButton)
            {
                TattooCamera = stations.TattooCamera,
            });
            screen.ColourButton.SceneObject.SetActive(level.Kind == LevelKind.Colour);
            card.wishModel = salon.Stage.Customers[level.Customer].Wish.Root;
            screen.WishText.Text = WishBrief.For(level.Kind, definitions[level.Index].Salon!);
        }
        foreach (var level in salon.Levels.Values)
            level.Objective.onEnable!.AddListener(() =>
            {
                // The salon is worked with the pointer alone: the walker waits out of the working view and its pad stands down.
                player.Transform.Position = WalkerAside;
                ui.PlayerControls.SetActive(false);
            });
    }
}
