/*
 * Checks the orbiting free-look camera and the impulse shake through the view they produce. The
 * free-look tests share a helper that builds three orbits around a target with input detached,
 * then set axis values or keys and compare the result with plain geometry. The impulse tests fire
 * one shake at a resting view, watch it rise and fade, and check the envelope separately. Frame
 * time matters throughout, because axis turning and shaking both go by elapsed time.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Platform.Tests.Cameras;

public class FreeLookAndImpulseTests
{
    static (CameraRig Rig, FreeLookCamera FreeLook, Transform Target) FreeLookRig()
    {
        var rig = new CameraRig(frameTime: 0.05f);
        var target = new SceneObject("target").Transform;
        // Off the origin, so an orbit wrongly centred on the world instead of the target would
        // fail.
        target.Position = new Vector3(1, 0, 1);
        var freeLook = rig.Add<FreeLookCamera>("free look", Vector3.Zero);
        freeLook.Follow = target;
        // Each orbit is a height and a radius. The vertical axis runs from bottom at 0 through
        // middle at 0.5 to top at 1.
        freeLook.TopOrbit = new FreeLookOrbit(6, 2);
        freeLook.MiddleOrbit = new FreeLookOrbit(3, 4);
        freeLook.BottomOrbit = new FreeLookOrbit(0, 1);
        // Empty names cut the axes off from input, so values set by a test are not driven by keys.
        freeLook.XAxis.InputAxisName = "";
        freeLook.YAxis.InputAxisName = "";
        return (rig, freeLook, target);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0.25f, 0f, 1.5f, 2.5f)]
    [InlineData(0.5f, 0f, 3f, 4f)]
    [InlineData(1f, 0f, 6f, 2f)]
    [InlineData(0.5f, 90f, 3f, 4f)]
    [InlineData(0.5f, -180f, 3f, 4f)]
    public void Axis_values_place_the_view_on_the_interpolated_orbit(float y, float x, float height, float radius)
    {
        var (rig, freeLook, target) = FreeLookRig();
        // The rig comes out of a tuple, so it needs this extra using variable to be disposed.
        using var _ = rig;
        freeLook.XAxis.Value = x;
        freeLook.YAxis.Value = y;
        rig.Host.StepFrame();

        var offset = rig.ViewPosition - target.Position;
        Assert.Equal(height, offset.Y, 1e-4f);
        Assert.Equal(radius, new Vector2(offset.X, offset.Z).Length(), 1e-4f);
        var yaw = x * MathF.PI / 180f;
        // At 0 degrees the view sits on the target's -Z side and at 90 on its -X side. With radius
        // 4 that is (0, -4) and then (-4, 0).
        Assert.True(Vector2.Distance(new Vector2(-MathF.Sin(yaw), -MathF.Cos(yaw)) * radius, new Vector2(offset.X, offset.Z)) < 1e-3f);
        var towardTarget = Vector3.Normalize(target.Position - rig.ViewPosition);
        Assert.True(Vector3.Dot(towardTarget, rig.Camera.Transform.Forward) > 0.9999f, "the view aims at the follow target");
    }

    [Fact]
    public void The_horizontal_axis_wraps_and_the_vertical_one_stops_at_its_ends()
    {
        var (rig, freeLook, _) = FreeLookRig();
        using var _r = rig;
        freeLook.XAxis.Value = 190f;
        freeLook.YAxis.Value = 1.7f;
        // 190 - 360 = -170, while 1.7 is held at 1. No frame is stepped, so the limits apply
        // without an update.
        Assert.Equal(-170f, freeLook.XAxis.Value, 1e-3f);
        Assert.Equal(1f, freeLook.YAxis.Value);
    }

    [Fact]
    public void A_named_input_axis_turns_the_camera_and_an_empty_name_leaves_it_to_scripts()
    {
        var (rig, freeLook, _) = FreeLookRig();
        using var _r = rig;
        freeLook.XAxis.Speed = 100f;
        // The key stays down for the rest of the test, so only the axis name decides whether it
        // turns the camera.
        rig.Host.Input.KeyDown(Key.D);
        rig.Host.StepFrames(10);
        Assert.Equal(0f, freeLook.XAxis.Value);

        freeLook.XAxis.InputAxisName = "Horizontal";
        rig.Host.StepFrames(20);
        // The key axis ramps up at 3 per second and then holds 1: the angle grows by at most 100 degrees a second.
        Assert.InRange(freeLook.XAxis.Value, 50f, 100f);
        Assert.Equal(1f, freeLook.XAxis.InputValue);

        freeLook.XAxis.InputAxisName = "";
        // A value set by script must last over both frames: -0.5 × 100 degrees a second × 0.1
        // seconds is a turn of -5 degrees.
        freeLook.XAxis.InputValue = -0.5f;
        var before = freeLook.XAxis.Value;
        rig.Host.StepFrames(2);
        Assert.Equal(before - 0.5f * 100f * 0.1f, freeLook.XAxis.Value, 1e-3f);
    }

    [Fact]
    public void An_impulse_shakes_the_view_and_dies_away_to_nothing()
    {
        using var rig = new CameraRig(frameTime: 0.01f);
        var rest = new Vector3(2, 1, 0);
        rig.AddCamera("view", rest);
        var source = new SceneObject("shaker").AddComponent<ImpulseSource>();
        rig.Host.StepFrame();

        source.GenerateImpulse(new Vector3(0, 1, 0));
        var largest = 0f;
        // 30 frames of 0.01 cover the first 0.3 seconds. The unit impulse must move the view by at
        // least half its size and by no more than its full size, bar rounding.
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.StepFrame();
            largest = MathF.Max(largest, Vector3.Distance(rig.ViewPosition, rest));
        }
        Assert.InRange(largest, 0.5f, 1.0001f);

        // Stepping a further full duration puts the end of the shake well behind. The view must
        // then match its rest exactly, and the registry must have dropped the spent impulse.
        rig.Host.StepSeconds(source.Settings.Duration);
        Assert.Equal(rest, rig.ViewPosition);
        Assert.Equal(0, rig.Host.Runtime.GetSystem<ImpulseRegistry>().ActiveCount);
    }

    [Fact]
    public void The_envelope_is_zero_outside_the_shake_and_full_through_the_sustain()
    {
        // The phases end at 0.1, 0.3 and 0.7. So 0.05 is half the attack, 0.25 lies in the
        // sustain, 0.5 is midway through the decay and 0.75 is past the end. The decay is only
        // bounded, which leaves its curve free.
        var settings = new ImpulseSettings { Attack = 0.1f, Sustain = 0.2f, Decay = 0.4f };
        Assert.Equal(0f, settings.Envelope(-0.01f));
        Assert.Equal(0.5f, settings.Envelope(0.05f), 1e-5f);
        Assert.Equal(1f, settings.Envelope(0.25f));
        Assert.InRange(settings.Envelope(0.5f), 0.01f, 0.99f);
        Assert.Equal(0f, settings.Envelope(0.75f));
    }
}
