using Chairside.Platform.Events;

namespace Chairside.Platform.Tests.Core;

public class SceneEventTests
{
    [Fact]
    public void Listeners_react_in_the_order_added_and_changes_during_an_invoke_wait_for_the_next()
    {
        var heard = new List<string>();
        var sceneEvent = new SceneEvent();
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
        Assert.Equal(22, sum);
    }
}
