/*
 * Checks the engine clock: how many fixed steps a frame runs, how time scale affects deltas and
 * totals, and how long frames are capped. A counter component records steps and the delta it sees
 * while the host advances frames of a set length. Game time is scaled and capped per frame, while
 * real time is neither, and a coroutine waiting on real seconds confirms the difference.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Tests.Core;

public class ClockTests
{
    sealed class FixedCounter : Component
    {
        public int Steps;
        public float SeenDelta;
        public float FrameDelta;
        protected override void FixedStep()
        {
            Steps++;
            // The same property is read in both callbacks: in a fixed step it must give the step
            // length of 0.02, in a frame update the scaled frame time.
            SeenDelta = Time.DeltaTime;
        }
        protected override void FrameUpdate() => FrameDelta = Time.DeltaTime;
    }

    /// <summary>
    /// Steps are frame time × scale × frames / 0.02, as long as no frame owes more than 5. Ten
    /// frames of 0.01 make 0.1 seconds and 5 steps, so time short of a step carries over to the
    /// next frame.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 10, 10)]
    [InlineData(0.01f, 1f, 10, 5)]
    [InlineData(0.05f, 1f, 4, 10)]
    [InlineData(0.02f, 0.5f, 10, 5)]
    [InlineData(0.02f, 0f, 10, 0)]
    [InlineData(0.3f, 1f, 3, 15)] // 15 steps owed per frame, 5 allowed; the backlog is dropped
    [InlineData(5f, 1f, 1, 5)]    // a stall counts as a third of a second at most
    public void Fixed_steps_follow_the_scaled_frame_time_up_to_the_cap(float frameTime, float timeScale, int frames, int expectedSteps)
    {
        FixedCounter? counter = null;
        using var host = TestGame.Start(() => counter = new SceneObject("c").AddComponent<FixedCounter>(), frameTime);
        Time.TimeScale = timeScale;

        host.StepFrames(frames);

        Assert.Equal(expectedSteps, counter!.Steps);
        // With a scale of 0 no step runs and SeenDelta is never set, so there is nothing to
        // compare.
        if (expectedSteps > 0) Assert.Equal(0.02f, counter.SeenDelta);
    }

    [Fact]
    public void After_a_capped_frame_the_step_count_returns_to_normal()
    {
        FixedCounter? counter = null;
        using var host = TestGame.Start(() => counter = new SceneObject("c").AddComponent<FixedCounter>(), frameTime: 0.3f);
        host.StepFrame();
        // Each frame of 0.04 owes two steps, so ten frames owe 20. A kept backlog would add up to
        // ten more.
        host.FrameTime = 0.04f;
        var before = counter!.Steps;

        host.StepFrames(10);

        Assert.InRange(counter.Steps - before, 20, 21); // at most the one step left over from the capped frame
    }

    [Fact]
    public void The_frame_sees_the_scaled_delta_and_the_clocks_count_scaled_and_real_time()
    {
        FixedCounter? counter = null;
        using var host = TestGame.Start(() => counter = new SceneObject("c").AddComponent<FixedCounter>(), frameTime: 0.1f);
        Time.TimeScale = 0.5f;

        host.StepFrames(10);

        // Each 0.1-second frame counts as 0.05 at half speed, so ten frames give 0.5 of game time
        // against 1 of real time.
        Assert.Equal(0.05f, counter!.FrameDelta, 5);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(0.5f, Time.GameTime, 4);
        Assert.Equal(1f, Time.UnscaledTime, 4);
        Assert.Equal(10, Time.FrameCount);
        // Negative scales are refused, while 0 is accepted, as the fixed-step cases show.
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1);
    }

    sealed class RealTimeWaiter : Component
    {
        /// <summary>
        /// Null until the wait is over, so a wait that never ends fails the comparison with 3.
        /// </summary>
        public int? EndedOnFrame;
        protected override void Start() => StartRoutine(Wait());
        System.Collections.IEnumerator Wait()
        {
            yield return new WaitRealSeconds(2f);
            EndedOnFrame = Time.FrameCount;
        }
    }

    [Fact]
    public void Real_time_counts_every_second_of_a_long_frame_while_game_time_stays_capped()
    {
        RealTimeWaiter? waiter = null;
        using var host = TestGame.Start(() => waiter = new SceneObject("w").AddComponent<RealTimeWaiter>(), frameTime: 1f);

        host.StepFrames(3); // the wait starts in frame 1, so two 1-second frames later it is over

        Assert.Equal(3, waiter!.EndedOnFrame);
        Assert.Equal(3f, Time.UnscaledTime, 4);
        Assert.Equal(1f, Time.UnscaledDeltaTime, 4);
        // Game time grows by the maximum per frame, not by the 1 second each frame really took.
        Assert.Equal(3 * Clock.MaximumDeltaTime, Time.GameTime, 4);
    }
}
