/*
 * Checks the order in which a runtime keeps and calls its systems. One test inspects the systems
 * that a fresh host already has; the other steps three frames and compares a log of hook calls
 * with the expected sequence. Recording writes that log, and Host passes its own list on to the
 * Joiner it registers, so the calls of both land in one sequence.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.Tweening;

namespace Chairside.Platform.Tests.Core;

public class SystemOrderTests
{
    abstract class Recording : RuntimeSystem
    {
        public List<string> Calls = [];
        /// <summary>
        /// GetType gives the derived class, so this one method yields entries such as "2 Host
        /// update" and "3 Joiner early".
        /// </summary>
        void Note(string hook) => Calls.Add($"{Runtime.Clock.FrameCount} {GetType().Name} {hook}");
        public override void EarlyFrame() => Note("early");
        public override void AfterFixedStep() => Note("fixed");
        public override void AfterFrameUpdate() => Note("update");
        public override void FrameBoundary() => Note("boundary");
    }

    /// <summary>Registers <see cref="Joiner"/> in an earlier phase in the middle of frame 2's walk.</summary>
    sealed class Host : Recording
    {
        public override void AfterFrameUpdate()
        {
            base.AfterFrameUpdate();
            // The hook runs in each frame, so without the frame check another Joiner would be
            // registered every time.
            if (Runtime.Clock.FrameCount == 2) Runtime.AddSystem(new Joiner { Calls = Calls }, SystemPhase.FrameStart);
        }
    }

    sealed class Joiner : Recording;

    sealed class Unregistered : RuntimeSystem;

    [Fact]
    public void The_engine_systems_exist_from_the_start_each_with_its_own_order_in_phase_order()
    {
        using var host = TestGame.StartEmpty();
        var systems = host.Runtime.Systems;

        Assert.NotNull(host.Runtime.FindSystem<TweenSystem>());
        Assert.Same(host.Runtime.FindSystem<PhysicsWorld>(), host.Runtime.GetSystem<PhysicsWorld>());
        Assert.Equal(systems.Count, systems.Select(s => s.Order).Distinct().Count());
        // Sorting leaves the list unchanged only if it is already ascending, so this checks the
        // stored order itself.
        Assert.Equal(systems.OrderBy(s => s.Order), systems);
        Assert.Equal(systems.OrderBy(s => s.Phase), systems);
        Assert.All(systems, s => Assert.Equal((int)s.Phase, s.Order / 100)); // each order lies in its phase's hundred
        Assert.Throws<InvalidOperationException>(() => host.Runtime.GetSystem<Unregistered>());
    }

    /// <summary>
    /// Joiner arrives during frame 2's update and misses even that frame's boundary. From frame 3
    /// on its earlier phase puts it ahead of Host in each hook.
    /// </summary>
    [Fact]
    public void A_system_registered_during_a_frame_starts_with_the_next_one_and_nothing_runs_twice()
    {
        // The frame time decides how many fixed steps a frame holds, and the expected list needs
        // exactly one per frame.
        using var host = TestGame.StartEmpty(frameTime: 0.02f);
        var first = host.Runtime.AddSystem(new Host(), SystemPhase.Game);

        host.StepFrames(3);

        Assert.Equal(
        [
            "1 Host early", "1 Host fixed", "1 Host update", "1 Host boundary",
            "2 Host early", "2 Host fixed", "2 Host update", "2 Host boundary",
            "3 Joiner early", "3 Host early", "3 Joiner fixed", "3 Host fixed", "3 Joiner update", "3 Host update",
            "3 Joiner boundary", "3 Host boundary",
        ], first.Calls);
        Assert.True(host.Runtime.GetSystem<Joiner>().Order < first.Order);
    }
}
