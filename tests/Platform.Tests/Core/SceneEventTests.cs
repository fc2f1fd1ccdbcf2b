/*
 * Checks the listener lists behind SceneEvent and SceneEvent<int>: calling order, changes made
 * while an invoke is under way, passing of arguments, and the absence of allocation when invoked.
 */
using Chairside.Platform.Events;

namespace Chairside.Platform.Tests.Core;

public class SceneEventTests
{
    [Fact]
    public void Listeners_react_in_the_order_added_and_changes_during_an_invoke_wait_for_the_next()
    {
        var heard = new List<string>();
        var sceneEvent = new SceneEvent();
        // A named local function, so that the delegate passed to RemoveListener equals the one
        // that was added; two separate lambdas would not match.
        void Second() => heard.Add("second");
        sceneEvent.AddListener(() => heard.Add("first"));
        sceneEvent.AddListener(Second);
        sceneEvent.AddListener(() =>
        {
            heard.Add("third");
            sceneEvent.RemoveListener(Second);
            sceneEvent.AddListener(() => heard.Add("late"));
        });

        sceneEvent.Invoke();
        Assert.Equal(["first", "second", "third"], heard);
        heard.Clear();
        sceneEvent.Invoke();
        // Second was still heard in the first invoke although third had removed it. This time
        // third adds another "late" listener, which again has to wait, so only one is heard.
        Assert.Equal(["first", "third", "late"], heard);
    }

    [Fact]
    public void An_empty_event_does_nothing_and_an_argument_reaches_every_listener()
    {
        new SceneEvent().Invoke();
        new SceneEvent<int>().Invoke(1);

        var sum = 0;
        var withArgument = new SceneEvent<int>();
        withArgument.AddListener(v => sum += v);
        withArgument.AddListener(v => sum += 10 * v);
        withArgument.Invoke(2);
        withArgument.RemoveAllListeners();
        withArgument.Invoke(100);
        // The invoke with 2 adds 2 + 20 = 22; the one with 100 finds no listeners and adds
        // nothing.
        Assert.Equal(22, sum);
    }

    [Fact]
    public void Invoking_allocates_nothing_so_a_slider_moved_every_frame_costs_no_garbage()
    {
        var heard = 0;
        var plain = new SceneEvent();
        plain.AddListener(() => heard++);
        var withArgument = new SceneEvent<float>();
        withArgument.AddListener(_ => heard++);
        // The first calls pay for compiling; what is measured is every call after them.
        plain.Invoke();
        withArgument.Invoke(1f);

        // The counter covers this thread only, so allocations on other threads can't disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        plain.Invoke();
        withArgument.Invoke(2f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Two warm-up calls and two measured ones, which shows that the listeners did run.
        Assert.Equal(4, heard);
    }
}
