/*
 * Checks the hub of the gameplay scene: changing the controller kind and the character, pausing,
 * riding the bike, and parenting the active rig. Most tests build a GameplayFixture, call one hub
 * method and then compare what the cameras, the UI, the HUD and the stored settings show, since
 * one call has to move them all together. The last test starts the main menu in a bare host to see
 * how a level manager fails where there is no hub.
 */
using Chairside.Game.Salon.Setup;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;

namespace Chairside.Game.Tests.Shell;

public class GameManagerTests
{
    /// <summary>
    /// The last three cases are refused names that fall back to TPS. They differ from a valid name
    /// only in case, or give the number of a kind: "1" is the value of FPS, which a plain enum
    /// parse would accept.
    /// </summary>
    [Theory]
    [InlineData("FPS", PlayerType.FPS, false, true, false, false)]
    [InlineData("FPS_Shooter", PlayerType.FPS_Shooter, false, false, true, true)]
    [InlineData("fps", PlayerType.TPS, true, false, false, false)]
    [InlineData("1", PlayerType.TPS, true, false, false, false)]
    [InlineData("Fps_Shooter", PlayerType.TPS, true, false, false, false)]
    public void Changing_the_controller_kind_switches_rig_camera_and_controls_for_exact_names_only(
        string abbreviation, PlayerType kind, bool tps, bool fps, bool shooter, bool shootingControls)
    {
        using var game = new GameplayFixture();
        var s = game.Scene;

        s.Hub.changePlayerType(abbreviation);
        // The rigs are switched by the call, but the brain needs a frame to pick its active
        // camera.
        game.Host.StepFrame();

        Assert.Equal(kind, s.Hub.selectPlayerType);
        Assert.Equal([tps, fps, shooter], new[] { s.Player.ActiveSelf, s.FpsPlayer.ActiveSelf, s.FpsShooter.ActiveSelf });
        // The order follows the numeric values of PlayerType, because the kind is used as an index
        // into this array below. Reordering either one breaks that check.
        VirtualCamera[] cameras = [s.Cameras.FreeLook, s.Cameras.FPSCamera, s.Cameras.FPS_ShooterCamera];
        Assert.Equal([tps, fps, shooter], cameras.Select(c => c.Enabled));
        // The shipped levels are salon levels, whose working view rides above the street orbit but below the walkers' eyes.
        var salonView = s.Context.Get<SalonWorkshop>().Cameras[0].GetRequiredComponent<VirtualCamera>();
        Assert.Same(kind == PlayerType.TPS ? salonView : cameras[(int)kind], s.Cameras.Brain.ActiveVirtualCamera);
        Assert.Equal(shootingControls, s.Ui.ShootingGroup.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_freezes_time_takes_input_and_shows_the_pause_panel_with_its_mrec_and_resuming_undoes_it_without_an_ad(bool pause)
    {
        using var game = new GameplayFixture();
        var ads = game.UseAds();
        var s = game.Scene;
        // The resuming case has to be paused first. Clearing the recorded calls then leaves only
        // what resuming itself asks of the ad service.
        if (!pause)
        {
            s.Hub.ObjectivePaused(true);
            ads.Calls.Clear();
        }

        s.Hub.ObjectivePaused(pause);

        // Paused time runs at a thousandth of its speed and not at zero, so game time still creeps
        // forward.
        Assert.Equal(pause ? 0.001f : 1f, Time.TimeScale);
        Assert.Equal(pause, s.Hub.isGamePaused);
        Assert.Equal(!pause, s.Hub.controller.playerControlState);
        Assert.Equal(pause, s.Ui.pausePanel.ActiveSelf);
        Assert.Equal(pause, s.Cameras.UiCamera.ActiveSelf);
        Assert.Equal(!pause, s.Cameras.PlayerCamera.GetRequiredComponent<Camera>().Enabled);
        Assert.Equal(pause, s.Ui.behaviourCanvas.ActiveSelf);
        Assert.Equal(!pause, s.Ui.canvas.ActiveSelf);
        // Pausing asks whether an ad is ready before showing the mrec; resuming only hides it,
        // with no readiness check and no other ad call.
        Assert.Equal(pause ? ["ready?", "mrect True"] : ["mrect False"], ads.Calls);
    }

    [Fact]
    public void The_hub_resets_a_time_scale_left_behind_when_it_is_enabled()
    {
        using var game = new GameplayFixture();
        game.Scene.Hub.IsGamePaused(true);

        // Switching the object off and on again runs the enabling code, which must clear both the
        // slow time scale and the paused flag.
        game.Scene.Hub.SceneObject.SetActive(false);
        game.Scene.Hub.SceneObject.SetActive(true);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(game.Scene.Hub.isGamePaused);
    }

    /// <summary>
    /// The scene has three models. Number 1 leaves only the second one active, while number 3 lies
    /// just past the end, so no model is shown although the number and its name are still taken
    /// over. For the two first-person kinds the call changes nothing: the models stay active,
    /// nothing is stored and the name stays empty.
    /// </summary>
    [Theory]
    [InlineData(PlayerType.TPS, 1, new[] { false, true, false }, 1, "Ria")]
    [InlineData(PlayerType.TPS, 3, new[] { false, false, false }, 3, "Sam")]
    [InlineData(PlayerType.FPS, 2, new[] { true, true, true }, 0, "")]
    [InlineData(PlayerType.FPS_Shooter, 2, new[] { true, true, true }, 0, "")]
    public void Changing_the_character_shows_one_model_and_stores_it_only_for_the_third_person_kind(
        PlayerType kind, int meshNumber, bool[] modelsActive, int stored, string name)
    {
        using var game = new GameplayFixture(playerType: kind);
        var s = game.Scene;
        var firstModelName = s.Models[0].Name;

        s.Hub.ChangeCharacter(meshNumber);

        Assert.Equal(modelsActive, s.Models.Select(m => m.ActiveSelf).ToArray());
        Assert.Equal(stored, StoreFileSystem.YourPlayer);
        // The key is checked as well as the value, since a stored 0 and a setting that was never
        // written would read the same.
        Assert.Equal(kind == PlayerType.TPS, StoredSettings.HasKey("changePlayer"));
        Assert.Equal(name, s.Player.GetRequiredComponent<Story.HumanBehaviour>().playerName);
        // A valid choice moves the chosen model to the front of the player's children. With number
        // 3, or with a first-person kind, the model that was first before the call stays there.
        var expectedFirst = meshNumber < s.Models.Count && kind == PlayerType.TPS ? s.Models[meshNumber].Name : firstModelName;
        Assert.Equal(expectedFirst, s.Player.Transform.GetChild(0).Name);
    }

    [Fact]
    public void Riding_the_bike_switches_controller_camera_controls_and_markers_and_getting_off_switches_back()
    {
        using var game = new GameplayFixture();
        var s = game.Scene;

        s.Hub.DriveBike(true);

        Assert.True(s.Bike.Enabled);
        Assert.True(s.Cameras.bike_Camera.Enabled);
        Assert.True(s.Cameras.bike_Camera.thisCam.Enabled);
        Assert.False(s.Cameras.FreeLook.Enabled);
        Assert.False(s.Cameras.Brain.Enabled);
        Assert.True(s.Ui.BikeControls.ActiveSelf);
        Assert.False(s.Ui.PlayerControls.ActiveSelf);
        Assert.Same(s.Bike.Transform, s.HudSystem.PlayerController);
        // On the bike the markers follow a new controller but still project through the main
        // camera, unlike in a car, where the car's own camera takes over.
        Assert.Same(Camera.Main, s.HudSystem.PlayerCamera);

        s.Hub.DriveBike(false);

        Assert.False(s.Bike.Enabled);
        Assert.True(s.Cameras.FreeLook.Enabled);
        Assert.True(s.Cameras.Brain.Enabled);
        Assert.False(s.Cameras.bike_Camera.thisCam.Enabled);
        Assert.True(s.Ui.PlayerControls.ActiveSelf);
        Assert.Same(s.Player.Transform, s.HudSystem.PlayerController);
    }

    [Fact]
    public void The_active_rig_is_parented_and_unparented()
    {
        using var game = new GameplayFixture(playerType: PlayerType.FPS);
        var seat = new Platform.Core.SceneObject("Seat").Transform;

        game.Scene.Hub.setCurrentPlayerParent(seat);
        Assert.Same(seat, game.Scene.FpsPlayer.Transform.Parent);
        // Only the rig of the current kind is moved; the third-person player stays without a
        // parent.
        Assert.Null(game.Scene.Player.Transform.Parent);

        game.Scene.Hub.UnparentPlayer();
        Assert.Null(game.Scene.FpsPlayer.Transform.Parent);
    }

    [Fact]
    public void Asking_for_the_hub_outside_the_gameplay_scene_names_the_scene_it_needs()
    {
        using var host = new HeadlessHost();
        RecordingServices.Install(host.Runtime);
        host.Register(GameScenes.MainMenu, GameScenes.MainMenuIndex, () => MainMenuScene.Build(ShippedSettings.Services)).Start(GameScenes.MainMenu);
        // The level manager sits on an object of its own in the menu scene, so its call cannot
        // reach a hub. The error has to name both the scene it needs and the one that is running.
        var levels = new SceneObject("Stray").AddComponent<LevelManager>();

        var error = Assert.Throws<InvalidOperationException>(levels.MainMenu);

        Assert.Contains("needs the 'Gameplay' scene", error.Message);
        Assert.Contains("'MainMenu'", error.Message);
    }
}
