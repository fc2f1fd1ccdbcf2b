/*
 * Exercises calls queued by method name on a component: when they fall due, how they are
 * cancelled, and what ends them or makes them fail. StartCaller hands each test a headless host
 * with 0.1 s frames and a Caller that has lived through one frame, so game time stands at 0.1 when
 * calls are queued. The test then steps frames by hand and compares what Caller's private methods
 * added to its Calls list.
 */
using Chairside.Platform.Core;

namespace Chairside.Platform.Tests.Core;

public class DelayedCallTests
{
    sealed class Caller : Component
    {
        public readonly List<string> Calls = [];
        /// <summary>
        /// Stamps the game time of the frame that runs the call, not the moment it was due, so
        /// lateness shows in the text.
        /// </summary>
        void Ring() => Calls.Add($"ring@{Chairside.Platform.Timing.Time.GameTime:F2}");
        void Knock() => Calls.Add("knock");
        void Shout() => throw new InvalidOperationException("too loud");
    }

    static (Chairside.Platform.Hosting.HeadlessHost Host, Caller Caller) StartCaller()
    {
        var host = TestGame.StartEmpty(frameTime: 0.1f);
        var caller = new SceneObject("caller").AddComponent<Caller>();
        host.StepFrame();
        return (host, caller);
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_delay_and_a_repeating_one_keeps_its_interval()
    {
        var (host, caller) = StartCaller();
        using var _ = host;
        caller.Invoke("Knock", 0.25f);
        caller.InvokeRepeating("Ring", 0.12f, 0.33f);

        // Reaches game time 1.1. Knock is due at 0.1 + 0.25 = 0.35 and is seen at 0.4, between the
        // first two rings; the fourth ring, due at 1.21, falls outside.
        host.StepFrames(10);

        // Due at 0.22, 0.55, 0.88 (from the schedule, not from when the last call happened to run), seen at 0.1 s frames.
        Assert.Equal(["ring@0.30", "knock", "ring@0.60", "ring@0.90"], caller.Calls);
        Assert.False(caller.IsInvoking("Knock"));
        Assert.True(caller.IsInvoking("Ring"));
    }

    [Fact]
    public void Cancelling_by_name_leaves_the_others_and_cancelling_all_ends_every_one()
    {
        var (host, caller) = StartCaller();
        using var _ = host;
        caller.Invoke("Knock", 0.2f);
        caller.InvokeRepeating("Ring", 0.2f, 0.2f);
        Assert.True(caller.IsInvoking());

        caller.CancelInvoke("Ring");
        Assert.False(caller.IsInvoking("Ring"));
        Assert.True(caller.IsInvoking());
        host.StepFrames(5);
        Assert.Equal(["knock"], caller.Calls);

        // Both calls are queued afresh, so the unchanged list at the end can only come from the
        // cancel without a name.
        caller.InvokeRepeating("Ring", 0.2f, 0.2f);
        caller.Invoke("Knock", 0.2f);
        caller.CancelInvoke();
        Assert.False(caller.IsInvoking());
        host.StepFrames(5);
        Assert.Equal(["knock"], caller.Calls);
    }

    [Fact]
    public void Delayed_calls_survive_deactivation_and_end_with_their_object()
    {
        var (host, caller) = StartCaller();
        using var _ = host;
        caller.InvokeRepeating("Knock", 0.1f, 0.1f);
        caller.SceneObject.SetActive(false);
        host.StepFrames(2);
        Assert.Equal(2, caller.Calls.Count);

        SceneObject.Destroy(caller.SceneObject);
        host.StepFrames(3);
        Assert.Equal(3, caller.Calls.Count); // the frame that destroys it still runs its call
    }

    [Fact]
    public void A_misspelt_operation_is_refused_at_once_and_a_throwing_one_is_logged()
    {
        var (host, caller) = StartCaller();
        using var _ = host;
        var e = Assert.Throws<MissingMethodException>(() => caller.Invoke("Rnig", 1));
        Assert.Contains("'Rnig'", e.Message);
        // An interval of zero is refused when queued, before any frame runs.
        Assert.Throws<ArgumentOutOfRangeException>(() => caller.InvokeRepeating("Ring", 0, 0));

        caller.Invoke("Shout", 0);
        // Queued behind the throwing call and due in the same frame, so its entry shows that the
        // failure did not stop the queue.
        caller.Invoke("Knock", 0);
        host.StepFrame();
        Assert.True(host.Runtime.Log.Contains("delayed call 'Shout' of Caller on 'caller': InvalidOperationException: too loud"));
        Assert.Equal(["knock"], caller.Calls);
    }
}
