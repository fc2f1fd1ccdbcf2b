/*
 * Checks which contact calls a pair of colliders raises, in what order, and what facts the calls
 * carry. Scenes come from PhysicsFixture, and a test moves an object by hand or by velocity while
 * stepping frames, so contacts begin, last and end at known points. ContactLog components write to
 * a shared list what both sides hear, while CollisionKeeper also holds on to the Collision
 * objects, to tell reused ones from new ones.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class ContactPairTests
{
    public enum Kind { Static, StaticTrigger, Kinematic, KinematicTrigger, Dynamic }

    /// <summary>
    /// Static kinds get a collider and no RigidBody; the other kinds differ in being kinematic or
    /// dynamic. Gravity is off for dynamic boxes so that they stay on the line of the test.
    /// </summary>
    static SceneObject Make(string name, Kind kind, Vector3 position)
    {
        var trigger = kind is Kind.StaticTrigger or Kind.KinematicTrigger;
        var obj = PhysicsFixture.Box(name, position, new Vector3(0.5f), trigger);
        if (kind is Kind.Kinematic or Kind.KinematicTrigger) obj.AddComponent<RigidBody>(b => b.IsKinematic = true);
        if (kind == Kind.Dynamic) obj.AddComponent<RigidBody>(b => b.UseGravity = false);
        return obj;
    }

    /// <summary>
    /// The mover walks (kinematic) or flies (dynamic) into the resting collider: every pair with something moving
    /// raises enter on both sides, a trigger contact when either is a trigger and a collision otherwise.
    /// </summary>
    [Theory]
    [InlineData(Kind.Static, Kind.Kinematic, "enter")]
    [InlineData(Kind.Kinematic, Kind.Kinematic, "enter")]
    [InlineData(Kind.Static, Kind.Dynamic, "enter")]
    [InlineData(Kind.Dynamic, Kind.Kinematic, "enter")]
    [InlineData(Kind.StaticTrigger, Kind.Kinematic, "trigger-enter")]
    [InlineData(Kind.StaticTrigger, Kind.Dynamic, "trigger-enter")]
    [InlineData(Kind.Static, Kind.KinematicTrigger, "trigger-enter")]
    [InlineData(Kind.KinematicTrigger, Kind.Kinematic, "trigger-enter")]
    [InlineData(Kind.KinematicTrigger, Kind.KinematicTrigger, "trigger-enter")]
    [InlineData(Kind.Dynamic, Kind.KinematicTrigger, "trigger-enter")]
    public void A_mover_touching_a_collider_raises_enter_on_both_sides(Kind resting, Kind mover, string enter)
    {
        var calls = new List<string>();
        SceneObject moving = null!;
        using var game = new PhysicsFixture(() =>
        {
            Make("rest", resting, Vector3.Zero).AddComponent<ContactLog>(l => l.Calls = calls);
            moving = Make("mover", mover, new Vector3(-2f, 0, 0));
            moving.AddComponent<ContactLog>(l => l.Calls = calls);
            if (mover == Kind.Dynamic) moving.GetRequiredComponent<RigidBody>().Velocity = new Vector3(3f, 0, 0);
        });

        // The boxes are 0.5 wide, so they touch once their centres are 0.5 apart, 1.5 m from the
        // start. That takes about 15 frames by hand at 0.1 m, or about 25 at 3 m/s and 0.02 s a
        // frame, so 30 are enough. The loop ends early once two enters are heard.
        for (var i = 0; i < 30 && calls.Count(c => c.Contains("enter")) < 2; i++)
        {
            if (mover != Kind.Dynamic) moving.Transform.Position += new Vector3(0.1f, 0, 0);
            game.Host.StepFrame();
        }

        // Stay calls are filtered out, and sorting leaves it open which side hears first. Matching
        // the whole text also rules out a collision being raised where a trigger call is due, and
        // the reverse.
        Assert.Equal([$"mover {enter} rest", $"rest {enter} mover"], calls.Where(c => c.Contains("enter")).Order());
    }

    [Fact]
    public void A_kinematic_tool_leaving_a_static_box_raises_collision_exit_on_both_with_the_touching_point()
    {
        var calls = new List<string>();
        ContactLog tool = null!;
        SceneObject moving = null!;
        using var game = new PhysicsFixture(() =>
        {
            PhysicsFixture.Box("head", Vector3.Zero, Vector3.One).AddComponent<ContactLog>(l => l.Calls = calls);
            // The head's face is at x 0.5 and the sphere reaches down to x 0.45, so the two
            // overlap by 0.05 from the start.
            moving = PhysicsFixture.Sphere("tool", new Vector3(0.65f, 0, 0), 0.2f);
            moving.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tool = moving.AddComponent<ContactLog>(l => l.Calls = calls);
        });
        game.Host.StepFrames(2);
        // The first frame gives enter and the second stay; this jump clears the head in one go, so
        // the third gives exit.
        moving.Transform.Position = new Vector3(2f, 0, 0);
        game.Host.StepFrame();

        // Here the order is fixed too: in each phase the static head hears first and the tool
        // second.
        Assert.Equal(["head enter tool", "tool enter head", "head stay tool", "tool stay head", "head exit tool", "tool exit head"], calls);
        var point = Assert.Single(Assert.Single(tool.Collisions).Contacts);
        Assert.Equal(0.5f, point.Point.X, 1);
        Assert.True(point.Normal.X > 0.99f, $"the tool's normal {point.Normal} points from the head toward it");
    }

    [Fact]
    public void A_tool_with_two_tips_hears_which_of_its_own_tips_touched_which_piece()
    {
        ContactLog tool = null!;
        using var game = new PhysicsFixture(() =>
        {
            PhysicsFixture.Box("piece a", new Vector3(-1, 0, 0), new Vector3(0.2f), trigger: true);
            PhysicsFixture.Box("piece b", new Vector3(1, 0, 0), new Vector3(0.2f), trigger: true);
            var body = new SceneObject("tool");
            body.AddComponent<RigidBody>(b => b.IsKinematic = true);
            // The log sits on the body while the colliders are on its children, so it hears
            // contacts for both tips and must be told which one touched.
            tool = body.AddComponent<ContactLog>();
            PhysicsFixture.Sphere("left tip", new Vector3(-1, 0, 0), 0.05f, trigger: true).Transform.SetParent(body.Transform);
            // This tip is at x 0, away from both pieces, so only the left tip, inside piece a, may
            // be reported.
            PhysicsFixture.Sphere("right tip", new Vector3(0, 0, 0), 0.05f, trigger: true).Transform.SetParent(body.Transform);
        });
        game.Host.StepFrame();
        Assert.Equal(["left tip trigger-enter piece a"], tool.ByOwnCollider);
    }

    /// <summary>Keeps each collision it hears with what it said at the time of the call.</summary>
    sealed class CollisionKeeper : Component, ICollisionHandler
    {
        /// <summary>
        /// The text is written during the call because a reused Collision is overwritten by later
        /// calls. Kept holds the object itself, for counting distinct ones afterwards.
        /// </summary>
        public List<(Collision Kept, string Then)> Heard = [];
        void Keep(string phase, Collision c) => Heard.Add((c, $"{phase} {c.ThisCollider.Name}-{c.Collider.Name} {c.Contacts.Count}"));
        public void OnCollisionEnter(Collision c) => Keep("enter", c);
        public void OnCollisionStay(Collision c) => Keep("stay", c);
        public void OnCollisionExit(Collision c) => Keep("exit", c);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kinematic_touch_tells_every_call_its_own_facts_in_new_or_reused_collisions(bool reuse)
    {
        CollisionKeeper head = null!, tool = null!;
        SceneObject moving = null!;
        using var game = new PhysicsFixture(() =>
        {
            head = PhysicsFixture.Box("head", Vector3.Zero, Vector3.One).AddComponent<CollisionKeeper>();
            moving = PhysicsFixture.Sphere("tool", new Vector3(0.65f, 0, 0), 0.2f);
            moving.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tool = moving.AddComponent<CollisionKeeper>();
        });
        // Set before the frames that raise the contacts, so that one mode covers all six calls.
        game.Host.Runtime.GetSystem<PhysicsWorld>().ReusesCollisions = reuse;
        game.Host.StepFrames(2);
        moving.Transform.Position = new Vector3(2f, 0, 0);
        game.Host.StepFrame();

        // Both sides must name their own collider first, even when they share one object. An exit
        // carries no contacts, as nothing touches any more.
        Assert.Equal(["enter tool-head 1", "stay tool-head 1", "exit tool-head 0"], tool.Heard.Select(h => h.Then));
        Assert.Equal(["enter head-tool 1", "stay head-tool 1", "exit head-tool 0"], head.Heard.Select(h => h.Then));
        var objects = tool.Heard.Concat(head.Heard).Select(h => h.Kept).Distinct().Count();
        // Three phases heard on two sides make six calls: six objects when they are new, or a
        // single one passed through all of them when reused.
        Assert.Equal(reuse ? 1 : 6, objects);
    }
}
