namespace Chairside.Platform.Timing;

/// <summary>The runtime's clock. The host advances it once per frame; nothing reads the process clock.</summary>
public sealed class Clock
{
    /// <summary>No frame advances game time by more than this, so a stall cannot explode the simulation. Real time is not capped.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public const float DefaultFixedDeltaTime = 0.02f;

    float timeScale = 1f;
    float fixedAccumulator;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), $"Time scale {value} must be zero or more.");
            timeScale = value;
        }
    }

    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public int MaximumFixedStepsPerFrame { get; set; } = 5;
    public double GameTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }
    internal float FrameDeltaTime { get; private set; }

    /// <summary>Starts a frame: advances the clocks and returns how many fixed steps this frame owes.</summary>
    internal int BeginFrame(float unscaledDelta)
    {
        // Real time counts every second, a long stall included, so a real-time wait ends when it says it will.
        UnscaledDeltaTime = float.IsNaN(unscaledDelta) ? 0f : Math.Max(unscaledDelta, 0f);
        FrameDeltaTime = Math.Min(UnscaledDeltaTime, MaximumDeltaTime) * timeScale;
        DeltaTime = FrameDeltaTime;
        GameTime += FrameDeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;

        fixedAccumulator += FrameDeltaTime;
        var steps = 0;
        while (fixedAccumulator >= FixedDeltaTime && steps < MaximumFixedStepsPerFrame)
        {
            fixedAccumulator -= FixedDeltaTime;
            steps++;
        }
        // Past the cap the backlog is dropped: the game slows down instead of spiralling.
        if (steps == MaximumFixedStepsPerFrame) fixedAccumulator = Math.Min(fixedAccumulator, FixedDeltaTime);
        return steps;
    }

    internal void EnterFixedStep()
    {
        InFixedStep = true;
        DeltaTime = FixedDeltaTime;
        FixedTime += FixedDeltaTime;
    }

    internal void LeaveFixedStep()
    {
        InFixedStep = false;
        DeltaTime = FrameDeltaTime;
    }
}
