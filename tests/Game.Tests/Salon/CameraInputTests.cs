/*
 * Drives the salon's cameras with simulated pointer input and checks when a drag turns them,
 * whether the face stays in reach and what a release does. Each test builds its own salon fixture,
 * sets up a camera, moves the pointer and steps frames before it reads the result. Where a tool
 * matters, a bench supplies it, and it has to be selected in the tools manager before the press.
 */
using System.Numerics;
using Chairside.Game.Controls;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Game.Tests.Salon;

public class CameraInputTests
{
    static readonly LevelWish Haircut = new() { RequiredAccuracy = 60, Trimmer = true, Trimable_Beard = true };

    /// <summary>
    /// The tattoo machine is selected together with the trimmer flag, so a check of the trimmer alone would let the
    /// camera turn while the machine is in the finger.
    /// </summary>
    [Theory]
    [InlineData("trimmer", true, false)]
    [InlineData("trimmer", false, true)]
    [InlineData("tattoo", true, false)]
    [InlineData("shower", true, false)]
    public void The_salon_camera_turns_with_a_drag_unless_the_selected_tool_is_in_the_finger(string selected, bool onTool, bool turns)
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = new ToolBench(salon, selected switch
        {
            "tattoo" => HandToolBuilder.TattooMachine,
            "shower" => HandToolBuilder.Shower,
            _ => HandToolBuilder.Trimmer,
        });
        var tools = salon.Tools;
        Select(tools, selected, bench.Tool.SceneObject);
        var pivot = new SceneObject("Salon camera pivot").AddComponent<CameraInput>();
        // The press point is what tells a tool drag from a camera drag: either the tool's own
        // place on screen or a spot away from it.
        var from = onTool ? bench.ScreenOf(bench.Tool.Transform.Position) : new Vector2(150, 600);

        salon.Host.Input.PointerDown(from);
        salon.Host.StepFrame();
        // Four moves of 30 pixels, one a frame, carry the pointer 120 pixels from the press point.
        for (var i = 1; i <= 4; i++)
        {
            salon.Host.Input.MovePointer(from + new Vector2(30 * i, 0));
            salon.Host.StepFrame();
        }

        // The two outcomes exclude each other: in every row the drag takes either the tool or the
        // camera.
        Assert.Equal(onTool, bench.Tool.Drag);
        Assert.Equal(turns, MathF.Abs(pivot.Transform.EulerAnglesWorld.Y) > 1f);
    }

    [Fact]
    public void The_salon_camera_turned_all_round_the_head_keeps_the_face_within_the_placement_rays_reach()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = new ToolBench(salon, HandToolBuilder.Trimmer);
        SalonCameraRig.Build(salon.Camera.SceneObject, ToolBench.HeadCentre, -Vector3.UnitZ, distance: 3f, height: 2f);
        var camera = salon.Camera.Transform;
        var seen = new List<Vector3>();

        for (var turn = 0; turn < 6; turn++)
        {
            // Each drag covers 160 pixels and starts where the last one left the camera, so the
            // turns add up and the reach is tested from six views.
            salon.Host.DragPointer(new Vector2(100, 650), new Vector2(260, 650), frames: 4);
            seen.Add(camera.Position);
            // The ray is taken anew from the camera's present place, through the head centre as it
            // now appears on screen.
            var ray = salon.Camera.ScreenPointToRay(bench.ScreenOf(ToolBench.HeadCentre));
            Assert.True(Physics.Raycast(ray, out _, HeldTool.FaceReach, HandToolBuilder.FaceMask), $"turn {turn}: the face is out of reach");
        }
        // A camera that never moved could pass the reach check too, so the first and last places
        // must differ.
        Assert.True(Vector3.Distance(seen[0], seen[^1]) > 0.3f, "the camera did not go round the head");
    }

    [Fact]
    public void Letting_go_stops_the_orbit_camera()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var orbit = new SceneObject("Orbit").AddComponent<FreeLookCamera>();
        var input = new SceneObject("Salon camera input").AddComponent<CameraInput>(c => (c.CameraType, c.FreeLook) = (CameraInput.Camera.FreeLook, orbit));

        salon.Host.Input.PointerDown(new Vector2(150, 600));
        salon.Host.StepFrame();
        salon.Host.Input.MovePointer(new Vector2(250, 560));
        salon.Host.StepFrame();
        // Without a non-zero value here, the zeros after the release would prove nothing.
        Assert.NotEqual(0f, orbit.XAxis.InputValue);
        salon.Host.Input.PointerUp();
        salon.Host.StepFrame();

        Assert.Equal((0f, 0f), (orbit.XAxis.InputValue, orbit.YAxis.InputValue));
        // The release clears what the orbit camera receives, while the input component's own axis
        // still holds a value.
        Assert.NotEqual(0f, input.XAxis);
    }

    /// <summary>
    /// Puts the bench's tool in the manager's slot before calling the matching show method, so that
    /// the manager works with this object. A name other than the two listed selects the trimmer.
    /// </summary>
    static void Select(ToolsManager tools, string selected, SceneObject tool)
    {
        switch (selected)
        {
            case "tattoo":
                tools._Tattoo = tool;
                tools.ShowTtTool();
                break;
            case "shower":
                tools._Shower = tool;
                // The tattoo flag survives the shower button, so the shower must count though another flag is set.
                tools.TtTool = true;
                tools.ShowShower();
                break;
            default:
                tools._Trimmer = tool;
                tools.ShowTrimmer();
                break;
        }
    }
}
