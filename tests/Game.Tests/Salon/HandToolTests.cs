/*
 * Exercises the hand tools of a headless salon from press to release: following the finger,
 * settling on the head, cutting, gliding home, and the sound, spray, blade and gauge that go with
 * them. A test first brings a SalonFixture to its working state, then builds a ToolBench around
 * one tool, then drives it with presses, finger moves, head contact and releases. Following is
 * checked in screen space and placement on the face in world space. The tube button and brush
 * tests instead call the salon's ToolsManager directly and read the level, the meter and the shown
 * objects.
 */
using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;
using Chairside.Platform.Audio;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Salon;

public class HandToolTests
{
    /// <summary>
    /// Shared by the tests here, so a test that needs other requirements sets them on its own
    /// salon's level, as the tube button test does with the mask flags.
    /// </summary>
    static readonly LevelWish Haircut = new() { RequiredAccuracy = 60, Trimmer = true, Razor = true, Trimable_Beard = true };

    /// <summary>
    /// A kind other than Razor or Tube gets a trimmer, so the shower test has to build its bench
    /// itself.
    /// </summary>
    static ToolBench Bench(SalonFixture salon, Tools kind) => new(salon, kind switch
    {
        Tools.Razor => HandToolBuilder.Razor,
        Tools.Tube => HandToolBuilder.Tube,
        _ => HandToolBuilder.Trimmer,
    });

    [Fact]
    public void A_pressed_tool_follows_the_finger_at_the_depth_where_it_was_picked_up()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Trimmer);
        // Read before the press, because its Z is the pick-up depth that the drag must keep while
        // X and Y follow the finger.
        var picked = salon.Camera.WorldToScreenPoint(bench.Tool.Transform.Position);

        bench.Press();
        bench.MoveFinger(new Vector2(picked.X + 100, picked.Y - 40));

        var held = salon.Camera.WorldToScreenPoint(bench.Tool.Transform.Position);
        Assert.True(bench.Tool.Drag);
        Assert.False(bench.Tool.MoveToInitial);
        Assert.Equal(new Vector3(picked.X + 100, picked.Y - 40, picked.Z), held, new Vector3Within(0.05f));
    }

    /// <summary>The finger over a spot of the head whose normal is not the view axis, so offsets along the normal would show.</summary>
    [Theory]
    [InlineData(Tools.Trimmer, 0.025f, 0.045f, ToolAxis.Forward)]
    [InlineData(Tools.Tube, 0.005f, 0.025f, ToolAxis.Back)]
    [InlineData(Tools.Razor, 0.015f, 0.015f, ToolAxis.Up)]
    public void A_tool_on_the_head_sits_at_the_hit_plus_a_world_offset_with_its_axis_into_the_face(Tools kind, float dx, float dy, ToolAxis axis)
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, kind);
        // Normalised, this is about (-0.43, 0.26, -0.86), so the spot one radius out from the
        // centre faces left, up and towards the viewer.
        var normal = Vector3.Normalize(new Vector3(-0.5f, 0.3f, -1f));
        var spot = ToolBench.HeadCentre + normal * ToolBench.HeadRadius;

        bench.Press();
        // The contact has to be in place before the finger moves, since the move is what puts a
        // touching tool on the face.
        bench.TouchHead();
        bench.MoveFinger(bench.ScreenOf(spot));

        var placed = bench.Tool.Transform;
        // The offset has no Z part: the trimmer lands at the spot plus (0.025, 0.045, 0) however
        // the surface tilts.
        Assert.Equal(spot + new Vector3(dx, dy, 0), placed.Position, new Vector3Within(1e-3f));
        // The axis differs with each tool's model: forward for the trimmer, backward for the tube,
        // up for the razor. Whichever it is must point against the surface normal, into the face.
        var turned = axis switch { ToolAxis.Forward => placed.Forward, ToolAxis.Back => -placed.Forward, _ => placed.Up };
        // The engine's sphere ray cast finds the normal to about a hundredth; the tool must follow the engine's normal exactly.
        Assert.Equal(normal, bench.Tool.HitInfo.Normal, new Vector3Within(0.02f));
        Assert.Equal(-bench.Tool.HitInfo.Normal, turned, new Vector3Within(1e-4f));
        Assert.True(bench.Tool.Stay);
    }

    /// <summary>
    /// The grip touches the head while the finger is still beside it, so the first placement misses; the tool must
    /// take its place once the finger comes over the head, though it never stopped touching.
    /// </summary>
    [Fact]
    public void Steering_the_held_tool_into_the_head_puts_it_on_the_face_once_the_finger_is_over_the_head()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = new ToolBench(salon, HandToolBuilder.Trimmer, restAt: new Vector3(0.15f, -0.1f, 0.62f));
        var from = bench.ScreenOf(bench.Tool.Transform.Position);
        var to = bench.ScreenOf(ToolBench.HeadCentre);

        bench.Press();
        // Ten equal steps, the last exactly on the head's centre. One jump would skip the stretch
        // where the grip touches the head while the finger is still beside it, which is the case
        // under test.
        for (var i = 1; i <= 10; i++) bench.MoveFinger(Vector2.Lerp(from, to, i / 10f));

        Assert.True(bench.Tool.Stay);
        // With the finger over the centre, the nearest point of the sphere lies one radius towards
        // the viewer, along negative Z.
        var surface = ToolBench.HeadCentre - new Vector3(0, 0, ToolBench.HeadRadius);
        Assert.Equal(surface + new Vector3(0.025f, 0.045f, 0), bench.Tool.Transform.Position, new Vector3Within(2e-3f));
    }

    /// <summary>The whole chain through the pointer and the engine: press, steer onto the head, rest through the hold, slide onto a tuft.</summary>
    [Fact]
    public void A_trimmer_steered_onto_the_head_cuts_the_beard_tuft_it_slides_onto_after_the_hold()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = new ToolBench(salon, HandToolBuilder.Trimmer, restAt: new Vector3(0.15f, -0.1f, 0.62f));
        var tuft = salon.Piece(salon.MaleGroup(0));
        // Off to the side of the head's centre, so the tool can rest through the hold at the
        // centre and reach the tuft only by sliding.
        var spot = ToolBench.HeadCentre + Vector3.Normalize(new Vector3(0.3f, 0, -1f)) * ToolBench.HeadRadius;
        tuft.Transform.Position = spot;
        tuft.GetRequiredComponent<BoxCollider>().Size = new Vector3(0.03f);
        var from = bench.ScreenOf(bench.Tool.Transform.Position);
        var centre = bench.ScreenOf(ToolBench.HeadCentre);

        bench.Press();
        for (var i = 1; i <= 10; i++) bench.MoveFinger(Vector2.Lerp(from, centre, i / 10f));
        // The tip opens only after resting on the head for the hold, so the tool waits at the
        // centre first. Sliding at once would bring a closed tip over the tuft.
        salon.Host.StepFrames(CutHairs.HoldFrames);
        Assert.True(bench.Built.Tip!.Stay);
        // The slide goes through a halfway point, so the tool moves along the face instead of
        // leaping to the tuft.
        bench.MoveFinger(Vector2.Lerp(centre, bench.ScreenOf(spot), 0.5f));
        bench.MoveFinger(bench.ScreenOf(spot));
        salon.Host.StepFrames(3);

        Assert.False(tuft.ActiveSelf);
        // One cut piece is worth 100 / Pieces on the meter, so this value also shows that no
        // second piece was counted.
        Assert.Equal(100f / SalonFixture.Pieces, salon.Counter.Value, 3);
        salon.AssertNoErrors();
    }

    /// <summary>
    /// There is no press here. Contact lasting the full hold must open neither the grip nor the
    /// tip, or a tool lying against something could start to cut.
    /// </summary>
    [Fact]
    public void A_tool_at_rest_touching_something_stays_at_rest_with_its_tips_closed()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Trimmer);

        bench.TouchHead();
        salon.Host.StepFrames(CutHairs.HoldFrames);

        Assert.False(bench.Tool.Stay);
        Assert.False(bench.Built.Tip!.Stay);
    }

    [Fact]
    public void A_tool_whose_tip_lies_inside_its_grip_does_not_take_its_tip_for_the_head()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Trimmer);
        // Moves the tip onto its parent's origin, and the frames after it let physics report that
        // contact before the press.
        bench.TipObject.Transform.LocalPosition = Vector3.Zero;
        salon.Host.StepFrames(3);

        bench.Press();
        // The finger goes over the head on purpose: a ray from there can find the face, so a
        // contact wrongly credited to the tip would show up as Stay.
        bench.MoveFinger(bench.ScreenOf(ToolBench.HeadCentre));

        Assert.False(bench.Tool.Stay);
    }

    [Fact]
    public void The_brush_on_the_head_stays_where_the_finger_left_it()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Trimmer);
        // The bench builds a trimmer and only its kind is changed, so the same press, touch and
        // move that would place a trimmer must now leave the position exactly as it was.
        bench.Tool._BarberTool = Tools.Brush;
        bench.Press();
        bench.TouchHead();
        var before = bench.Tool.Transform.Position;

        bench.MoveFinger(bench.ScreenOf(ToolBench.HeadCentre));

        Assert.Equal(before, bench.Tool.Transform.Position);
        Assert.True(bench.Tool.Stay);
    }

    /// <summary>
    /// With the head's centre at 0.7 the face is within reach and the tool is placed; at 1.3 the
    /// ray falls short. Both rows must end the same way, following the finger.
    /// </summary>
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(1.3f, false)]
    public void The_face_ray_reaches_one_unit_and_a_miss_drops_the_tool_back_to_following_the_finger(float headDistance, bool placed)
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Trimmer);
        bench.Head.Transform.Position = new Vector3(0, 0, headDistance);
        // Lets physics take in the head's new position before a ray is cast at it.
        salon.Host.StepFrames(2);
        bench.Press();
        // Taken before the tool is placed, since sitting on the face changes its depth and the
        // later miss must bring this one back.
        var depth = salon.Camera.WorldToScreenPoint(bench.Tool.Transform.Position).Z;
        bench.TouchHead();

        bench.MoveFinger(bench.ScreenOf(bench.Head.Transform.Position));
        Assert.Equal(placed, bench.Tool.Stay);
        // The first move takes the finger off the head, so the ray misses and Stay drops; the
        // second shows that the tool follows again, at the depth of the pick-up.
        bench.MoveFinger(new Vector2(200, 150));
        bench.MoveFinger(new Vector2(220, 160));

        Assert.False(bench.Tool.Stay);
        Assert.True(salon.Logged("no hit=========================="));
        Assert.Equal(new Vector3(220, 160, depth), salon.Camera.WorldToScreenPoint(bench.Tool.Transform.Position), new Vector3Within(0.05f));
    }

    [Fact]
    public void Releasing_the_razor_closes_its_blade_shakes_the_camera_and_empties_and_hides_the_gauge()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var shake = new SceneObject("Impulse").AddComponent<ImpulseSource>();
        // Gives the release a camera manager with an impulse source, so that the shake can be
        // counted in the impulse registry at the end.
        GameManager.gmInstance!.cameraManager = new SceneObject("Cameras").AddComponent<CameraManager>(c => c.impulseSource = shake);
        var gauge = CutHairs.Instance!._Slider;
        // The group starts transparent, so the alpha of 1 after the press can only come from the
        // press.
        var group = gauge.Transform.Parent!.SceneObject.AddComponent<CanvasGroup>(g => g.Alpha = 0);
        var bench = Bench(salon, Tools.Razor);
        var blade = bench.Built.Animator!;

        bench.Press();
        Assert.True(blade.GetBool(BarberTools.RazorOpen));
        Assert.Equal(1f, group.Alpha);
        // Half fills the gauge, because an empty one would pass the check for zero without being
        // reset.
        gauge.Value = 0.5f;
        bench.Release();

        Assert.False(blade.GetBool(BarberTools.RazorOpen));
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(0f, gauge.Value);
        Assert.Equal(1, salon.Host.Runtime.GetSystem<ImpulseRegistry>().ActiveCount);
    }

    [Fact]
    public void A_released_tool_glides_home_and_the_glide_ends_within_a_hundredth_of_its_rest_point()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Trimmer);
        bench.Press();
        bench.MoveFinger(bench.ScreenOf(bench.Tool.Transform.Position) + new Vector2(300, -200));
        bench.Release();

        salon.Host.StepUntil(() => !bench.Tool.Return, maxFrames: 120);
        // Extra frames after Return has cleared show that the tool stays near its rest point and
        // does not drift on.
        salon.Host.StepFrames(5);

        Assert.InRange(Vector3.Distance(bench.Tool.Transform.Position, bench.Rest.Transform.Position), 0f, BarberTools.Arrival);
    }

    [Fact]
    public void The_trimmer_buzzes_only_while_it_is_held()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Trimmer);
        var buzz = bench.Built.Sound!;
        Assert.Equal(0f, buzz.Volume);

        bench.Press();
        Assert.Equal(1f, buzz.Volume);
        bench.Release();
        Assert.Equal(0f, buzz.Volume);
    }

    /// <summary>
    /// Both rows make the same press and drag; only the sink object's active state differs, so it
    /// alone decides volume and spray.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 1f, true)]
    public void A_dragged_shower_sprays_and_sounds_only_at_the_sink(bool atSink, float volume, bool spraying)
    {
        using var salon = new SalonFixture(Haircut).Work();
        salon.Station.shampooInner.SetActive(atSink);
        var water = salon.Station.showersoundObj.AddComponent<AudioSource>();
        var bench = new ToolBench(salon, HandToolBuilder.Shower);

        bench.Press();
        bench.MoveFinger(bench.ScreenOf(bench.Tool.Transform.Position) + new Vector2(30, 0));

        Assert.Equal(volume, water.Volume);
        Assert.Equal(spraying, salon.Tool.waterRemovePartical.IsPlaying);
    }

    /// <summary>Tube indices: 0 black, 1 clay, 2 green, 3 white; 9 stands for "left as it was".</summary>
    [Theory]
    [InlineData("Black Green", 0)]
    [InlineData("Green Clay", 2)]
    [InlineData("Clay White", 1)]
    [InlineData("White", 3)]
    [InlineData("", 9)]
    public void The_tube_button_shows_the_levels_mask_black_before_green_before_clay_before_white(string masks, int index)
    {
        using var salon = new SalonFixture(Haircut).Work();
        var level = salon.Creator;
        (level.Black_Mask, level.Green_Mask, level.Clay_Mask, level.White_Mask) =
            (masks.Contains("Black"), masks.Contains("Green"), masks.Contains("Clay"), masks.Contains("White"));
        var tools = salon.Tools;
        // No tube has index 9, so with no mask wanted an unchanged value proves that ShowTube
        // chose nothing.
        tools.Index = 9;

        tools.ShowTube();

        Assert.Equal(index, tools.Index);
        // Listed in index order, so each position can be compared with the index. For "Green Clay"
        // only position 2 may be active, and for 9 none may be.
        SceneObject[] tubes = [tools.BlackMask, tools.ClayMask, tools.GreenMask, tools.WhiteMask];
        Assert.Equal([.. tubes.Select((_, i) => i == index)], tubes.Select(t => t.ActiveSelf));
        // These flags hold for the empty wish too: the tube is the chosen tool even when no mask
        // is shown.
        Assert.True(tools.ToolTube && tools.Pressed && !tools.ToolTrimmer);
    }

    /// <summary>The male counts side and upper hair of the required look; -1: nobody in the chair, the meter stays.</summary>
    [Theory]
    [InlineData(0, 2 * SalonFixture.Pieces)]
    [InlineData(1, SalonFixture.Pieces)]
    [InlineData(2, SalonFixture.Pieces)]
    [InlineData(-1, 42)]
    public void The_brush_rescales_the_meter_by_the_customer_in_the_chair(int customer, int total)
    {
        // A salon cannot be built for customer -1, so that row builds customer 0 and then hides
        // every player.
        using var salon = new SalonFixture(Haircut, Math.Max(customer, 0)).Work();
        if (customer < 0) salon.Station.Player.ForEach(p => p.SetActive(false));
        // Both totals start at 42, a value the brush must overwrite in step when someone is in the
        // chair and leave alone when nobody is.
        salon.Creator.TotalChildren = 42;
        salon.Counter.TotalChild = 42;

        salon.Tools.ShowBrush();

        Assert.Equal(total, salon.Creator.TotalChildren);
        Assert.Equal(total, salon.Counter.TotalChild);
        Assert.True(salon.Tools.BrushTool && salon.Tools._Brush.ActiveSelf);
    }

    [Fact]
    public void Holding_the_selected_tube_takes_its_cap_off_and_letting_go_puts_it_back()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = Bench(salon, Tools.Tube);
        // Puts the bench's tube in the manager's green slot and selects that index, which makes it
        // the selected tube whose cap is to come off.
        salon.Tools.GreenMask = bench.Tool.SceneObject;
        salon.Tools.Index = ToolsManager.GreenIndex;

        bench.Press();
        // The cap is looked at 0.3 seconds after the press and again after the release, which
        // leaves time for each change to take effect.
        salon.Host.StepSeconds(0.3f);
        Assert.False(bench.Cap.ActiveSelf);
        bench.Release();
        salon.Host.StepSeconds(0.3f);
        Assert.True(bench.Cap.ActiveSelf);
    }
}
