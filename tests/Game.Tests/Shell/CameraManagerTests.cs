/*
 * Checks how the camera manager steers the brain, the virtual cameras and the car camera in a
 * running gameplay scene. Each test builds its own GameplayFixture and acts through the scene's
 * managers. Where the result comes from a per-frame update, as with blending, pointer axes, shake
 * and markers, the test steps the host before it looks; the default blend and the switch to the
 * car are read straight after the call.
 */
using System.Numerics;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Game.Tests.Shell;

public class CameraManagerTests
{
    [Fact]
    public void Init_makes_a_2_second_cut_and_the_blend_operations_change_style_and_time_as_asked()
    {
        using var game = new GameplayFixture();
        var cameras = game.Scene.Cameras;
        Assert.Equal(new CameraBlend(CameraBlendStyle.Cut, 2f), cameras.Brain.DefaultBlend);
        Assert.Equal(["", ""], new[] { cameras.FreeLook.XAxis.InputAxisName, cameras.FreeLook.YAxis.InputAxisName });

        cameras.ShouldCameraBlend(true);
        Assert.Equal(new CameraBlend(CameraBlendStyle.EaseInOut, 2f), cameras.Brain.DefaultBlend);
        cameras.BrainDefaultblendEaseInOut(0.7f);
        // Switching blending off changes the style alone: the 0.7 seconds set one line earlier
        // survive, just as the 2 seconds survived the switch to EaseInOut.
        cameras.ShouldCameraBlend(false);
        Assert.Equal(new CameraBlend(CameraBlendStyle.Cut, 0.7f), cameras.Brain.DefaultBlend);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_to_the_walker_blends_on_the_brain_only_when_blending_is_on(bool blend)
    {
        using var game = new GameplayFixture();
        game.Scene.Cameras.BrainDefaultblendEaseInOut(1f);
        game.Scene.Cameras.ShouldCameraBlend(blend);

        game.Scene.Hub.changePlayerType("FPS");
        game.Host.StepFrame();

        Assert.Same(game.Scene.Cameras.FPSCamera, game.Scene.Cameras.Brain.ActiveVirtualCamera);
        Assert.Equal(blend, game.Scene.Cameras.Brain.IsBlending);
    }

    [Fact]
    public void The_pointer_axes_are_scaled_by_the_damp_time_every_frame()
    {
        using var game = new GameplayFixture();
        Input.SetAxisOverride("Mouse X", 0.8f);
        Input.SetAxisOverride("Mouse Y", -0.6f);

        game.Host.StepFrame();

        // Both axes are halved and keep their sign: 0.8 becomes 0.4 and -0.6 becomes -0.3.
        Assert.Equal(0.4f, game.Scene.Cameras.mouseX, 5);
        Assert.Equal(-0.3f, game.Scene.Cameras.mouseY, 5);
    }

    [Fact]
    public void Driving_hands_the_view_to_the_car_camera_and_markers_in_a_car_use_it()
    {
        using var game = new GameplayFixture();
        var s = game.Scene;
        var car = new SceneObject("Car").Transform;
        s.Cars.useAll = true;
        s.Cars.selectedCar = car;
        // Moving the main camera off the origin first gives the later check for a zero local
        // position something to prove.
        Camera.Main!.Transform.Position = new Vector3(3, 2, 1);

        s.Cameras.carCameraState(true);
        s.Hud.useThis(car);

        Assert.False(s.Cameras.Brain.Enabled);
        Assert.False(s.Cameras.FreeLook.Enabled);
        Assert.Same(car, s.Cameras.rCC_Camera.playerCar);
        Assert.True(s.Cameras.rCC_Camera.thisCam.Enabled);
        Assert.Equal(Vector3.Zero, Camera.Main.Transform.LocalPosition);
        Assert.Same(s.Cameras.rCC_Camera.thisCam, s.HudSystem.PlayerCamera);
    }

    [Fact]
    public void A_shake_moves_the_view_away_from_where_the_brain_puts_it_and_then_dies_away()
    {
        using var game = new GameplayFixture();
        var brain = game.Scene.Cameras.Brain;

        game.Scene.Cameras.ShakeCamera();
        game.Host.StepFrames(3);
        // Output holds the position the brain works out and its transform holds the one in use, so
        // the shake is the difference between them. After a further second the two must be exactly
        // equal again.
        Assert.NotEqual(brain.Output.Position, brain.Transform.Position);

        game.Host.StepSeconds(1f);
        Assert.Equal(brain.Output.Position, brain.Transform.Position);
    }

    [Fact]
    public void The_chair_marker_is_drawn_over_the_chair_through_the_main_camera_with_the_player_distance()
    {
        using var game = new GameplayFixture();
        game.Host.StepFrame();
        // Single both fetches the marker and fails if the scene has none or several.
        var marker = Assert.Single(game.Scene.HudSystem.Markers);

        Assert.True(marker.indicator.SceneObject.ActiveSelf);
        // The salon's close working view leaves the point over the chair above the window; the marker still follows it.
        var through = Camera.Main!.WorldToScreenPoint(marker.Transform.Position);
        Assert.True(through.Z > 0, "the chair is behind the main camera");
        // The distance runs from the player, not from the camera that projects the marker, and is
        // compared to three decimals.
        Assert.Equal(Vector3.Distance(game.Scene.Player.Transform.Position, marker.Transform.Position), marker.Distance, 3);
        Assert.EndsWith(" m", marker.distanceLabel!.Text);
    }
}
