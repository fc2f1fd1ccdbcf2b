/*
 * Checks how a CharacterCollider moves against walls, floors and triggers. A test builds the scene
 * through PhysicsFixture, steps a frame, and then drives the walker with explicit Move calls,
 * whose flags and resulting position it inspects. Move applies the displacement it is given, so
 * falling is spelled out as a downward step.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class CharacterTests
{
    /// <summary>
    /// The centre sits 1 m up, half of the height of 2 m, so the transform's position is the point
    /// at the feet.
    /// </summary>
    static CharacterCollider Walker(Vector3 feet)
    {
        var obj = new SceneObject("walker");
        obj.Transform.Position = feet;
        return obj.AddComponent<CharacterCollider>(c => { c.Radius = 0.5f; c.Height = 2f; c.Center = new Vector3(0, 1, 0); });
    }

    [Fact]
    public void A_character_slides_along_a_wall_instead_of_entering_it()
    {
        CharacterCollider walker = null!;
        var calls = new List<string>();
        using var game = new PhysicsFixture(() =>
        {
            // The wall's near face is at x 1.5, so a walker of radius 0.5 can get no further than
            // x 1.
            PhysicsFixture.Box("wall", new Vector3(2, 1, 0), new Vector3(1, 4, 20)).AddComponent<ContactLog>(l => l.Calls = calls);
            walker = Walker(new Vector3(0, 0.5f, 0));
        });
        game.Host.StepFrame();

        CollisionFlags flags = default;
        // Twenty moves ask for 4 m along both axes. X is cut off at the wall while z keeps its
        // full 4 m, and the flags come from the last move, when the walker is still pressing on
        // the wall.
        for (var i = 0; i < 20; i++) flags = walker.Move(new Vector3(0.2f, 0, 0.2f));

        var feet = walker.Transform.Position;
        Assert.InRange(feet.X, 0.95f, 1.0f);
        Assert.Equal(4f, feet.Z, 1);
        Assert.Equal(CollisionFlags.Sides, flags);
        Assert.False(walker.IsGrounded);
        // No frame is stepped after the moves, so the wall hears these contacts from Move itself.
        Assert.Equal("wall enter walker", calls[0]);
        Assert.Contains("wall stay walker", calls);
    }

    [Fact]
    public void A_character_falling_onto_a_floor_stops_on_it_and_is_grounded()
    {
        CharacterCollider walker = null!;
        using var game = new PhysicsFixture(() =>
        {
            PhysicsFixture.Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
            walker = Walker(new Vector3(0, 1, 0));
        });
        game.Host.StepFrame();

        // This first step takes the feet from y 1 to 0.5, still clear of the floor's top at y 0,
        // so it reports no contact.
        Assert.Equal(CollisionFlags.None, walker.Move(new Vector3(0, -0.5f, 0)));
        Assert.False(walker.IsGrounded);
        // The downward part is stopped at the floor, but the sideways part must go on: five steps
        // of 0.1 make x 0.5. The small range allowed for y leaves room for a gap above the floor.
        for (var i = 0; i < 5; i++) walker.Move(new Vector3(0.1f, -0.5f, 0));

        Assert.True(walker.IsGrounded);
        Assert.InRange(walker.Transform.Position.Y, 0f, 0.02f);
        Assert.Equal(0.5f, walker.Transform.Position.X, 2);
    }

    [Fact]
    public void A_character_counts_as_a_moving_collider_for_triggers()
    {
        CharacterCollider walker = null!;
        var calls = new List<string>();
        using var game = new PhysicsFixture(() =>
        {
            PhysicsFixture.Box("door", new Vector3(3, 1, 0), Vector3.One, trigger: true).AddComponent<ContactLog>(l => l.Calls = calls);
            walker = Walker(Vector3.Zero);
        });
        game.Host.StepFrame();
        // The door spans x 2.5 to 3.5, so the walker ends in its middle. The walker has no
        // RigidBody of its own and the door is static, so the enter must come from the character
        // being treated as moving.
        walker.Move(new Vector3(3, 0, 0));
        game.Host.StepFrame();
        Assert.Equal(["door trigger-enter walker"], calls);
    }
}
