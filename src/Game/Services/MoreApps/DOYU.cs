using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Game.Services.MoreApps;

/// <summary>Promotes the next app every 31 seconds of game time.</summary>
public class DOYU : Component
{
    public const int StartCount = 30;

    protected override void Start() => StartRoutine(Rotate());

    IEnumerator Rotate()
    {
        while (true)
        {
            // Counted down to below zero: 31 one-second steps.
            for (var count = StartCount; count >= 0; count--) yield return new WaitSeconds(1f);
            if (MoreAppsHandler.instance is { } handler && IsLive(handler)) handler.StartRoutine(handler.updateUI(false));
        }
    }
}
