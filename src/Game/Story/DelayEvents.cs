using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Events;
using Chairside.Platform.Timing;

namespace Chairside.Game.Story;

/// <summary>Invokes its scene event a number of game seconds after being asked.</summary>
public class DelayEvents : Component
{
    public SceneEvent? DelayEvent = new();

    public void CallAfterDelay(float time) => StartRoutine(After(time));

    IEnumerator After(float time)
    {
        yield return new WaitSeconds(time);
        DelayEvent?.Invoke();
    }
}
