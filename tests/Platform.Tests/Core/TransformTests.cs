/*
 * Pins down how transforms combine position, rotation and scale through a hierarchy, and how Euler
 * angles convert to quaternions and back. Tests that create scene objects start an empty host
 * first, because the objects join its running scene; the pure angle tests need no host. Several
 * tests share the parent from MakeParent, whose move, quarter turn and doubling give each part of
 * the pose a visible effect. Results are compared through the AssertNear helpers, since float
 * arithmetic rarely lands on exact values.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Tests.Core;

public class TransformTests
{
    const float Tolerance = 1e-4f;
    const float DegreeTolerance = 1e-3f; // near a pitch of 90 degrees the angles lose a few digits

    /// <summary>
    /// Compares the three angles as plain numbers with no wrapping, so 359.9999 and 0 count as far
    /// apart. Expected values must therefore use the same 0 to 360 form that the conversion
    /// returns.
    /// </summary>
    static void AssertNearDegrees(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < DegreeTolerance, $"expected {expected}, got {actual}");

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negation describe the same rotation, so the sign of the dot product is
    /// dropped. The dot is the cosine of half the angle between the two, so a limit of 0.9999 lets
    /// through a difference of about 1.6 degrees.
    /// </summary>
    static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1 - Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Must be called while a host is running. The yaw of 90 degrees turns local +Z to world +X,
    /// and the scale of 2 doubles local offsets.
    /// </summary>
    static Transform MakeParent()
    {
        var parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        return parent;
    }

    [Fact]
    public void Parenting_keeps_the_world_pose_unless_asked_to_keep_the_local_one()
    {
        using var host = TestGame.StartEmpty();
        var parent = MakeParent();
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(5, 0, 0);
        child.Rotation = EulerAngles.ToQuaternion(10, 20, 30);

        child.SetParent(parent);
        AssertNear(new Vector3(5, 0, 0), child.Position);
        AssertSameRotation(EulerAngles.ToQuaternion(10, 20, 30), child.Rotation);
        // The child keeps its world size of 1 under a parent scaled by 2, so its local scale
        // becomes 1 / 2.
        AssertNear(new Vector3(0.5f, 0.5f, 0.5f), child.LocalScale);

        var other = new SceneObject("other").Transform;
        other.LocalPosition = new Vector3(0, 0, 1);
        other.SetParent(parent, keepWorld: false);
        AssertNear(new Vector3(0, 0, 1), other.LocalPosition);
        AssertNear(new Vector3(1 + 2, 2, 3), other.Position); // parent's +Z turned to +X and doubled
    }

    [Fact]
    public void Moving_a_parent_moves_its_children_and_raises_their_version()
    {
        using var host = TestGame.StartEmpty();
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child").Transform;
        child.SetParent(parent);
        child.LocalPosition = Vector3.UnitX;
        // Read after the child's own changes, so that only the parent's move below can account for
        // a higher version.
        var version = child.Version;

        parent.Position = new Vector3(0, 10, 0);

        AssertNear(new Vector3(1, 10, 0), child.Position);
        Assert.True(child.Version > version);
    }

    [Fact]
    public void Parenting_under_a_descendant_is_refused()
    {
        using var host = TestGame.StartEmpty();
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        b.SetParent(a);
        // b already hangs under a, so this call would close a loop in the hierarchy. The message
        // must name the object being moved, not the intended parent.
        var e = Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        Assert.Contains("'a'", e.Message);
    }

    [Fact]
    public void Children_keep_their_order_and_can_be_moved_first_or_last()
    {
        using var host = TestGame.StartEmpty();
        var parent = new SceneObject("parent").Transform;
        foreach (var name in new[] { "a", "b", "c" }) new SceneObject(name).Transform.SetParent(parent);
        // Reads the children afresh on each call, so every assertion sees the order left by the
        // step before it.
        string Order() => string.Concat(parent.Children.Select(c => c.Name));

        Assert.Equal("abc", Order());
        parent.GetChild(2).SetAsFirstSibling();
        Assert.Equal("cab", Order());
        parent.GetChild(0).SetAsLastSibling();
        Assert.Equal("abc", Order());
        // Moving a from index 0 to 1 lets b slide forward, which turns "abc" into "bac".
        parent.GetChild(0).SiblingIndex = 1;
        Assert.Equal("bac", Order());
        Assert.Equal(1, parent.Find("a")!.SiblingIndex);
        // With three children the valid indices are 0 to 2, so 3 is the first one past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.GetChild(3));
    }

    [Fact]
    public void Root_objects_keep_their_order_in_the_scene()
    {
        using var host = TestGame.StartEmpty();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        // Root objects have no parent to hold their order, so the scene's root list has to follow
        // the sibling calls. Moving b to the front pushes a to index 1.
        b.Transform.SetAsFirstSibling();
        Assert.Equal([b, a], host.ActiveScene.RootObjects);
        Assert.Equal(1, a.Transform.SiblingIndex);
    }

    /// <summary>
    /// Each row has a pitch within 90 degrees of level (300 stands for -60), where a rotation has a
    /// single reading in this form. That is why the same three numbers can be expected back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(45, 180, 0)]
    [InlineData(300, 90, 15)]
    [InlineData(89, 359, 1)]
    [InlineData(0, 270, 180)]
    public void Euler_angles_come_back_as_set_within_0_to_360(float x, float y, float z)
    {
        using var host = TestGame.StartEmpty();
        var t = new SceneObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        AssertNearDegrees(new Vector3(x, y, z), t.LocalEulerAngles);
    }

    /// <summary>
    /// Negative angles gain a full turn, so -30 reads as 330. A pitch of 180 lies beyond the range
    /// the reading uses and comes back as yaw 180 with roll 180, which is the same rotation. At a
    /// pitch of 90, yaw and roll turn about the same axis, so the split between them is a
    /// convention: roll reads 0 and yaw takes the whole turn.
    /// </summary>
    [Theory]
    [InlineData(-30, -90, -10, 330, 270, 350)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    [InlineData(90, 45, 0, 90, 45, 0)]
    public void Euler_angles_out_of_range_or_straight_up_read_back_as_an_equal_rotation(float x, float y, float z, float ex, float ey, float ez)
    {
        var q = EulerAngles.ToQuaternion(x, y, z);
        var read = EulerAngles.FromQuaternion(q);
        AssertSameRotation(q, EulerAngles.ToQuaternion(read));
        AssertNearDegrees(new Vector3(ex, ey, ez), read);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_in_a_left_handed_world()
    {
        var yaw = EulerAngles.ToQuaternion(0, 90, 0);
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, yaw)); // turning right faces +X
        var pitch = EulerAngles.ToQuaternion(90, 0, 0);
        AssertNear(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, pitch)); // positive pitch looks down

        var combined = EulerAngles.ToQuaternion(30, 40, 50);
        // In a quaternion product the right-hand factor acts first, so the roll of 50 stands last
        // here although it is applied first.
        var zThenXThenY = EulerAngles.ToQuaternion(0, 40, 0) * EulerAngles.ToQuaternion(30, 0, 0) * EulerAngles.ToQuaternion(0, 0, 50);
        // The probe lies on no axis and has three different components, so a wrong order of turns
        // would move it elsewhere.
        var probe = new Vector3(0.3f, -0.2f, 0.9f);
        AssertNear(Vector3.Transform(probe, zThenXThenY), Vector3.Transform(probe, combined));
    }

    [Fact]
    public void Points_go_to_world_space_and_back_through_a_chain_of_parents()
    {
        using var host = TestGame.StartEmpty();
        var parent = MakeParent();
        var child = new SceneObject("child").Transform;
        child.SetParent(parent, keepWorld: false);
        // This offset makes up one of the three 2s in the expected height below: 2 from the
        // parent's position, 2 from this offset doubled, and 2 from the turned unit point doubled.
        child.LocalPosition = new Vector3(0, 1, 0);
        child.LocalEulerAngles = new Vector3(0, 0, 90);

        // Child's +X turns to +Y (roll 90), then the parent doubles it and yaws it (Y stays), then moves it.
        AssertNear(new Vector3(1, 2 + 2 + 2, 3), child.TransformPoint(Vector3.UnitX));
        var probe = new Vector3(-3, 0.5f, 7);
        AssertNear(probe, child.InverseTransformPoint(child.TransformPoint(probe)));
        // The matrix and the method must agree, so callers may use either one for the same point.
        AssertNear(Vector3.Transform(probe, child.LocalToWorldMatrix), child.TransformPoint(probe));
    }

    /// <summary>
    /// The eye sits at the origin, so the target doubles as the direction. Positive pitch looks
    /// down, so a target 45 degrees above the horizon reads as 360 - 45 = 315.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0, 0)]
    [InlineData(5, 0, 0, 0, 90)]
    [InlineData(-5, 0, 0, 0, 270)]
    [InlineData(0, 5, 5, 315, 0)]
    [InlineData(0, 0, -5, 0, 180)]
    public void LookAt_points_forward_at_the_target_with_up_kept_upward(float tx, float ty, float tz, float pitch, float yaw)
    {
        using var host = TestGame.StartEmpty();
        var t = new SceneObject("eye").Transform;
        var target = new Vector3(tx, ty, tz);
        t.LookAt(target);

        AssertNear(Vector3.Normalize(target), t.Forward);
        // Forward alone would also allow a view rolled upside down; this rules it out.
        Assert.True(t.Up.Y > 0);
        AssertNearDegrees(new Vector3(pitch, yaw, 0), t.EulerAnglesWorld);
    }

    [Fact]
    public void LookAt_straight_up_still_gives_a_valid_rotation()
    {
        using var host = TestGame.StartEmpty();
        var t = new SceneObject("eye").Transform;
        // The view direction is parallel to world up here, so the two give no sideways axis. A NaN
        // from normalising a zero vector would fail both checks below, because comparisons with
        // NaN are false. The roll is left open.
        t.LookAt(new Vector3(0, 10, 0));
        AssertNear(Vector3.UnitY, t.Forward);
        Assert.True(MathF.Abs(t.Rotation.Length() - 1) < Tolerance);
    }
}
