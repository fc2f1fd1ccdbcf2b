/*
 * Checks path finding, point sampling, edge lookup and agent walking over small hand-made floors
 * whose answers can be worked out on paper. A test builds its scene inside a callback run by a
 * headless host, then asks NavQuery directly or steps the host's frames so that a NavAgent moves.
 * The queries take no area argument: they find the NavArea that the running scene holds, so the
 * host must be started first and stay alive until the last assertion. Floor plans are 2D, with a
 * plan's second coordinate becoming world z and the area's height becoming y.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Navigation;

namespace Chairside.Platform.Tests.Navigation;

public class NavigationTests
{
    /// <summary>A 10 x 10 m floor with a wall from x 4 to 6 that leaves a gap only at z 8 to 10.</summary>
    static NavGrid WalledFloor() => new NavGrid(Vector2.Zero, 1f, 10, 10).Block(new Vector2(4, 0), new Vector2(6, 8));

    /// <summary>
    /// The build callback runs as scene "Test" when the host starts, so objects it assigns to outer
    /// variables are ready once this returns. The caller owns the host and must dispose it.
    /// </summary>
    static HeadlessHost Scene(Action build)
    {
        var host = new HeadlessHost();
        host.Register("Test", 0, build);
        host.Start("Test");
        return host;
    }

    static HeadlessHost Floor(NavGrid grid, float height = 0f) =>
        Scene(() => new SceneObject("Floor").AddComponent<NavArea>(a => { a.Height = height; a.SetGrid(grid); }));

    /// <summary>
    /// Samples the segment at steps of a hundredth of its length. The wall is shrunk by 0.01 on its
    /// sides and its end, because a correct path touches the corners at x 4 and 6, z 8 and must not
    /// count as crossing.
    /// </summary>
    static bool CrossesWall(Vector3 a, Vector3 b)
    {
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            var p = Vector3.Lerp(a, b, t);
            if (p.X > 4.01f && p.X < 5.99f && p.Z < 7.99f) return true;
        }
        return false;
    }

    [Fact]
    public void A_path_bends_around_an_obstacle_at_its_corners_only()
    {
        using var host = Floor(WalledFloor());
        var path = new NavPath();
        Assert.True(NavQuery.CalculatePath(new Vector3(1, 0, 1), new Vector3(9, 0, 1), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(new Vector3(1, 0, 1), path.Corners[0]);
        Assert.Equal(new Vector3(9, 0, 1), path.Corners[^1]);
        // The wall closes z 0 to 8, so the shortest way from x 1 to x 9 goes up to (4, 8), along
        // the wall's end to (6, 8) and down again. Grid cells passed on the way must add no
        // corners.
        Assert.Equal([new Vector3(4, 0, 8), new Vector3(6, 0, 8)], path.Corners.Skip(1).Take(path.Corners.Count - 2));
        for (var i = 1; i < path.Corners.Count; i++) Assert.False(CrossesWall(path.Corners[i - 1], path.Corners[i]));
    }

    [Fact]
    public void An_open_floor_gives_a_straight_path_and_corners_follow_the_area_height()
    {
        // Twenty cells of 0.5 m from -5 cover -5 to 5 on both axes. The end points lie off the
        // cell borders and have y 0, so the result shows that x and z are kept exactly while y
        // comes from the area.
        using var host = Floor(new NavGrid(new Vector2(-5, -5), 0.5f, 20, 20), height: 1.5f);
        var path = new NavPath();
        Assert.True(NavQuery.CalculatePath(new Vector3(-4, 0, -4.2f), new Vector3(3.7f, 0, 4.1f), path));
        Assert.Equal([new Vector3(-4, 1.5f, -4.2f), new Vector3(3.7f, 1.5f, 4.1f)], path.Corners);
    }

    [Fact]
    public void Polygons_that_share_only_part_of_an_edge_are_joined()
    {
        // The square and the rectangle touch along x 4 only between z 3 and 4, and the triangle
        // meets the square along z 4 only between x 0 and 2. No two of them have a whole edge in
        // common.
        using var host = Scene(() => new SceneObject("Floor").AddComponent<NavArea>(a => a.SetPolygons(
        [
            [new(0, 0), new(4, 0), new(4, 4), new(0, 4)],
            [new(4, 3), new(8, 3), new(8, 6), new(4, 6)], // clockwise on purpose
            [new(0, 4), new(2, 4), new(2, 6)],
        ])));
        var path = new NavPath();
        Assert.True(NavQuery.CalculatePath(new Vector3(1, 0, 1), new Vector3(7, 0, 3.5f), path));
        // The straight line from (1, 1) to (7, 3.5) would cross x 4 at z 2.25, below the shared
        // stretch, so the path has to bend at that stretch's lower end, (4, 3).
        Assert.Equal([new Vector3(1, 0, 1), new Vector3(4, 0, 3), new Vector3(7, 0, 3.5f)], path.Corners);
        Assert.True(NavQuery.CalculatePath(new Vector3(7, 0, 5), new Vector3(1.5f, 0, 5), path));
        Assert.Equal(new Vector3(1.5f, 0, 5), path.Corners[^1]);
    }

    [Fact]
    public void An_unreachable_target_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        // The block spans the full 3 m depth, which cuts the floor in two. The call returns false
        // yet still fills the path, ending on the near face at x 5, the closest reachable point to
        // the target.
        using var host = Floor(new NavGrid(Vector2.Zero, 1f, 10, 3).Block(new Vector2(5, 0), new Vector2(6, 3)));
        var path = new NavPath();
        Assert.False(NavQuery.CalculatePath(new Vector3(1, 0, 1), new Vector3(9, 0, 1), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(new Vector3(5, 0, 1), path.Corners[^1]);
    }

    /// <summary>
    /// The rows are a point 2 m off the floor within range, the same point out of range, a point
    /// inside the wall, and a point already on the floor. For the third, the face at x 4 is 0.8
    /// away and the one at x 6 is 1.2, so x 4 wins. The zeros of the second row are not compared.
    /// </summary>
    [Theory]
    [InlineData(-2f, 5f, 3f, true, 0f, 5f, 2f)]
    [InlineData(-2f, 5f, 1f, false, 0f, 0f, 0f)]
    [InlineData(4.8f, 3f, 1f, true, 4f, 3f, 0.8f)]
    [InlineData(2.5f, 2.5f, 0.1f, true, 2.5f, 2.5f, 0f)]
    public void Sample_position_finds_the_nearest_walkable_point_within_range(float x, float z, float range, bool found, float hx, float hz, float distance)
    {
        using var host = Floor(WalledFloor());
        Assert.Equal(found, NavQuery.SamplePosition(new Vector3(x, 0, z), out var hit, range));
        if (!found) return;
        Assert.Equal(new Vector3(hx, 0, hz), hit.Position);
        Assert.Equal(distance, hit.Distance, 4);
    }

    [Fact]
    public void The_closest_edge_is_the_obstacle_side_with_a_normal_into_the_walkable_area()
    {
        using var host = Floor(WalledFloor());
        // From (3.2, 5) the wall face is 0.8 away, nearer than the floor's own border at x 0,
        // which is 3.2 away. The normal points back toward the asker, away from the wall.
        Assert.True(NavQuery.FindClosestEdge(new Vector3(3.2f, 0, 5), out var hit));
        Assert.Equal(new Vector3(4, 0, 5), hit.Position);
        Assert.Equal(new Vector3(-1, 0, 0), hit.Normal);
        Assert.Equal(0.8f, hit.Distance, 4);
    }

    [Fact]
    public void Queries_without_an_enabled_area_find_nothing()
    {
        using var host = Scene(() => new SceneObject("Floor").AddComponent<NavArea>(a => a.SetGrid(WalledFloor())).Enabled = false);
        // A range of 100 m would reach the whole floor, so only the disabled area can explain the
        // miss.
        Assert.False(NavQuery.SamplePosition(Vector3.Zero, out _, 100f));
        Assert.False(NavQuery.CalculatePath(Vector3.Zero, Vector3.One, new NavPath()));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_agent_walks_around_the_wall_and_stops_at_its_stopping_distance(float stoppingDistance)
    {
        NavAgent agent = null!;
        using var host = Scene(() =>
        {
            new SceneObject("Floor").AddComponent<NavArea>(a => a.SetGrid(WalledFloor()));
            var walker = new SceneObject("Walker");
            walker.Transform.Position = new Vector3(1, 0, 1);
            agent = walker.AddComponent<NavAgent>(a => { a.Speed = 4f; a.StoppingDistance = stoppingDistance; });
        });
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.True(agent.SetDestination(new Vector3(9, 0, 1)));
        var total = agent.RemainingDistance;
        // The straight distance is 8 m, but the route is two legs of about 7.62 m and one of 2 m,
        // about 17.2 m in all. The remaining distance is therefore measured along the path.
        Assert.True(total > 8f);

        host.StepFrames(30);
        Assert.InRange(agent.RemainingDistance, 0.1f, total - 1f);
        // This holds only while the agent is still on its first leg: a straight line from the
        // start to a point beyond the corner at (4, 8) would cut through the wall.
        Assert.False(CrossesWall(new Vector3(1, 0, 1), agent.Transform.Position));

        // At 4 m/s the whole route takes about 4.3 s, so 10 s leaves ample time to arrive and come
        // to rest.
        host.StepSeconds(10f);
        Assert.Equal(stoppingDistance, agent.RemainingDistance, 3);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        if (stoppingDistance == 0) Assert.Equal(new Vector3(9, 0, 1), agent.Transform.Position);
        var facing = agent.Transform.Forward;
        // The last leg runs from (6, 8) to (9, 1), whose unit direction has z of about -0.92, just
        // past the limit of -0.9.
        Assert.True(facing.Z < -0.9f, $"the agent should face its last leg, down the far side of the wall; it faces {facing}");
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_a_warp_drops_it()
    {
        NavAgent agent = null!;
        using var host = Scene(() =>
        {
            new SceneObject("Floor").AddComponent<NavArea>(a => a.SetGrid(WalledFloor()));
            agent = new SceneObject("Walker").AddComponent<NavAgent>();
        });
        agent.SetDestination(new Vector3(2, 0, 9));
        // No frame runs between setting the destination and stopping, so the agent must still be
        // exactly at its start.
        agent.IsStopped = true;
        host.StepFrames(10);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
        Assert.True(agent.HasPath);

        // The point is inside the wall and 3 m up, so the warp lands on the floor's nearest point
        // instead. x 4 and x 6 are equally near, and the test fixes the choice at x 4.
        Assert.True(agent.Warp(new Vector3(5, 3, 2)));
        Assert.False(agent.HasPath);
        Assert.Equal(new Vector3(4, 0, 2), agent.Transform.Position);
    }
}
