/*
 * Drives the two older hand tools through one drag: press at the rest position, touch the head,
 * move to the face, release. Both tools run the same steps on a kinematic box, and the razor flag
 * decides which component is added and what is expected while dragging. Frames are stepped between
 * the pointer actions because the tools react to input during a frame.
 */
using System.Numerics;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Game.Tests.Salon;

public class OlderToolTests
{
    static readonly LevelWish Haircut = new() { RequiredAccuracy = 60, Trimmer = true, Trimable_Beard = true };

    /// <summary>The contact is called directly: today's engine raises none between a pointer-moved body and the static head.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_older_razor_sits_exactly_on_the_face_the_older_trimmer_only_follows_and_both_snap_home(bool razor)
    {
        using var salon = new SalonFixture(Haircut).Work();
        var bench = new ToolBench(salon, HandToolBuilder.Trimmer);
        var obj = new SceneObject("Older tool");
        var home = new Vector3(-0.12f, -0.12f, 0.5f);
        // The object is placed before the tool component is added, and this same point is where
        // the release must bring it back.
        obj.Transform.Position = home;
        obj.AddComponent<RigidBody>(b => b.IsKinematic = true);
        obj.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.035f));
        HeldTool tool = razor
            ? obj.AddComponent<Razor>(r => (r.BarberTool, r.MainCamera, r.mask) = (Tools.Razor, salon.Camera, HandToolBuilder.FaceMask))
            : obj.AddComponent<Trimmer>(t => (t.MainCamera, t.mask) = (salon.Camera, HandToolBuilder.FaceMask));
        salon.Host.StepFrames(3);
        // The spot lies one head radius from the centre towards negative z.
        var spot = ToolBench.HeadCentre - new Vector3(0, 0, ToolBench.HeadRadius);

        salon.Host.Input.PointerDown(bench.ScreenOf(home));
        salon.Host.StepFrame();
        // The contact must come after the press and before the move: it is what turns Stay on for
        // the razor, while the trimmer leaves it off.
        tool.Touched(obj.GetComponent<Collider>(), bench.Head);
        salon.Host.Input.MovePointer(bench.ScreenOf(spot));
        salon.Host.StepFrame();

        Assert.Equal(razor, tool.Stay);
        if (razor)
        {
            Assert.Equal(spot, obj.Transform.Position, new Vector3Within(1e-3f));
            // The tool's up axis has to point into the face, against the surface normal.
            Assert.Equal(-tool.hit.Normal, obj.Transform.Up, new Vector3Within(1e-4f));
        }
        else
        {
            // Only the screen position is compared, since the trimmer follows the pointer without
            // being placed at the depth of the face.
            Assert.Equal(bench.ScreenOf(spot), bench.ScreenOf(obj.Transform.Position), new Vector2Within(0.05f));
        }
        salon.Host.Input.PointerUp();
        salon.Host.StepFrame();
        Assert.Equal(home, obj.Transform.Position, new Vector3Within(1e-5f));
    }
}
