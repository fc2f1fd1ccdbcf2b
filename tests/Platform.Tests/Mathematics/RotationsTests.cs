/*
 * Checks the rotation that turns one direction onto another, over ordinary pairs, equal and
 * opposite ones, and a zero vector.
 */
using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Tests.Mathematics;

public class RotationsTests
{
    /// <summary>
    /// The second row's target is not of unit length, which shows that only its direction counts.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Pairs => new()
    {
        { Vector3.UnitY, -Vector3.UnitZ },
        { Vector3.UnitY, new Vector3(0.3f, -2f, 0.5f) },
        { Vector3.UnitZ, Vector3.UnitZ },
        // Opposite directions have no unique axis; the turn must still land on the target.
        { Vector3.UnitY, -Vector3.UnitY },
        { Vector3.UnitX, -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_rotation_turns_the_first_direction_onto_the_second(Vector3 from, Vector3 to)
    {
        var turned = Vector3.Transform(from, Rotations.FromTo(from, to));

        // The target is normalised because a rotation keeps the length of from, which is 1 in
        // every row.
        Assert.True(Vector3.Distance(turned, Vector3.Normalize(to)) < 1e-4f, $"{from} turned to {turned}, not {to}");
    }

    /// <summary>
    /// A zero vector has no direction to turn from, so the result is the identity and not NaN.
    /// </summary>
    [Fact]
    public void A_zero_direction_gives_no_rotation() => Assert.Equal(Quaternion.Identity, Rotations.FromTo(Vector3.Zero, Vector3.UnitY));
}
