/*
 * Shrinks the eye transforms' Y scale to a tenth for 0.12 s, then restores the scales recorded in
 * Start.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.Customers;

/// <summary>Closes the eyes for a moment every few seconds, at a slightly irregular pace so it never looks mechanical.</summary>
public sealed class Blinker : Component
{
    const float ClosedFor = 0.12f;

    float untilNext = 2.5f;
    float closedLeft;
    Vector3[] open = [];

    public IReadOnlyList<Transform> Eyes { get; set; } = [];

    protected override void Start()
    {
        // Rest scales are read once here, so Eyes must be assigned before Start and the eyes must
        // be open.
        open = new Vector3[Eyes.Count];
        for (var i = 0; i < Eyes.Count; i++) open[i] = Eyes[i].LocalScale;
    }

    protected override void FrameUpdate()
    {
        var dt = Time.DeltaTime;
        if (closedLeft > 0f)
        {
            closedLeft -= dt;
            if (closedLeft <= 0f) SetOpen(1f);
            return;
        }
        untilNext -= dt;
        if (untilNext > 0f) return;
        closedLeft = ClosedFor;
        // The wait only runs down while the eyes are open; a random value of 0.5 gives 2.2 + 1.3 =
        // 3.5 s.
        untilNext = 2.2f + 2.6f * GameRandom.Value;
        SetOpen(0.1f);
    }

    void SetOpen(float amount)
    {
        for (var i = 0; i < Eyes.Count && i < open.Length; i++) Eyes[i].LocalScale = open[i] with { Y = open[i].Y * amount };
    }
}
