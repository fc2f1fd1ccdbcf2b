/*
 * Checks rigid bodies in a stepped physics world: falling and landing, global gravity, pushes, and
 * leaving the world with their object. A test builds its objects in the PhysicsFixture callback,
 * steps the fixture's host and then reads transforms, the log's error count or the ContactLog
 * components. Those logs share one list of strings in the form "hearer phase other", so one list
 * shows what both sides of a contact heard.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void A_falling_body_lands_on_the_floor_and_both_hear_collision_enter_with_normals_toward_themselves()
    {
        var calls = new List<string>();
        ContactLog ballLog = null!, floorLog = null!;
        SceneObject ball = null!;
        using var game = new PhysicsFixture(() =>
        {
            // The box is 1 m high and centred at y -0.5, which puts its top at y 0. The ball of
            // radius 0.5 must therefore come to rest with its centre at y 0.5.
            floorLog = PhysicsFixture.Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10)).AddComponent<ContactLog>(l => l.Calls = calls);
            ball = PhysicsFixture.Sphere("ball", new Vector3(0, 2, 0), 0.5f);
            ball.AddComponent<RigidBody>();
            ballLog = ball.AddComponent<ContactLog>(l => l.Calls = calls);
        });

        game.Host.StepFrames(150);

        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        // Sorting before the comparison leaves the order of the two calls open; only one enter per
        // side is required. A bounce that broke the contact would add more enters and an exit.
        Assert.Equal(["floor enter ball", "ball enter floor"], calls.Where(c => c.Contains("enter")).Order().Reverse());
        Assert.DoesNotContain(calls, c => c.Contains("exit"));
        // The 1.5 m fall takes about 0.55 s of the 3 s run at 0.02 s a frame, which leaves some
        // 120 frames of resting contact, well over 50.
        Assert.True(calls.Count(c => c == "ball stay floor") > 50, "a resting body stays in contact every step");
        var landing = Assert.Single(ballLog.Collisions);
        Assert.All(landing.Contacts, p => Assert.True(Vector3.Dot(p.Normal, Vector3.UnitY) > 0.99f, $"ball normal {p.Normal}"));
        Assert.All(Assert.Single(floorLog.Collisions).Contacts, p => Assert.True(p.Normal.Y < -0.99f, $"floor normal {p.Normal}"));
        Assert.Equal(0f, landing.Contacts[0].Point.Y, 1);
    }

    [Fact]
    public void Gravity_is_global_and_bodies_can_opt_out_or_be_pushed()
    {
        SceneObject floating = null!, pushed = null!;
        using var game = new PhysicsFixture(() =>
        {
            floating = new SceneObject("floating");
            floating.AddComponent<SphereCollider>();
            floating.AddComponent<RigidBody>(b => b.UseGravity = false);
            pushed = new SceneObject("pushed");
            pushed.Transform.Position = new Vector3(5, 0, 0);
            pushed.AddComponent<SphereCollider>();
            pushed.AddComponent<RigidBody>(b => { b.UseGravity = false; b.Mass = 2f; });
        });
        // The full name is needed because inside this namespace a plain Physics means the
        // enclosing test namespace, not the class.
        Assert.Equal(new Vector3(0, -9.81f, 0), Chairside.Platform.Physics.Physics.Gravity);

        pushed.GetRequiredComponent<RigidBody>().AddForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        // An impulse of 4 on a mass of 2 gives 2 m/s along x. Setting only z leaves that x in
        // place, so one second of 50 frames moves the body from (5, 0, 0) to about (7, 0, 1).
        pushed.GetRequiredComponent<RigidBody>().SetVelocity(z: 1f);
        game.Host.StepFrames(50);

        Assert.Equal(Vector3.Zero, floating.Transform.Position);
        Assert.Equal(new Vector3(7, 0, 1), pushed.Transform.Position, new Vector3Near(0.05f));

        // With global gravity at zero, switching the body's own flag back on must still leave it
        // in place, which shows that the flag only lets the global value through.
        Chairside.Platform.Physics.Physics.Gravity = new Vector3(0, 0, 0);
        floating.GetRequiredComponent<RigidBody>().UseGravity = true;
        game.Host.StepFrames(10);
        Assert.Equal(Vector3.Zero, floating.Transform.Position);
    }

    /// <summary>
    /// A body disabled with its object (a destroy, a scene load) goes before the colliders after it on the object,
    /// which are still enabled then: they must not bring the leaving body back into the world.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_body_that_leaves_with_its_object_leaves_the_world_whatever_its_colliders_order(bool kinematic, bool byLoad)
    {
        SceneObject moved = null!;
        using var game = new PhysicsFixture(() =>
        {
            // One collider comes before the body and one after it, so both orders of leaving are
            // covered in a single object.
            moved = new SceneObject("moved");
            moved.AddComponent<BoxCollider>();
            moved.AddComponent<RigidBody>(b => (b.IsKinematic, b.UseGravity) = (kinematic, false));
            moved.AddComponent<SphereCollider>();
        });
        game.Host.Register("Next", 1, () => new SceneObject("next"));
        game.Host.StepFrames(2);

        if (byLoad) Chairside.Platform.Scenes.SceneManager.LoadScene("Next");
        else SceneObject.Destroy(moved);
        // These frames let the removal take effect and run the physics afterwards, when a body
        // wrongly brought back could show up as a logged error.
        game.Host.StepFrames(3);

        Assert.True(moved.IsDestroyed);
        Assert.Equal(0, game.Host.Runtime.Log.ErrorCount);
    }

    /// <summary>
    /// Compares by distance, since simulated positions carry small integration errors. Such
    /// equality has no matching hash, as near points can't be sorted into groups, so the hash is
    /// constant to keep equal values from getting different ones.
    /// </summary>
    sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
