namespace Chairside.Desktop.Launch;

/// <summary>How this run of the game was asked to behave, from the command line.</summary>
sealed record LaunchOptions
{
    public string? DataDirectory { get; init; }
    public int? Frames { get; init; }
    public float? FixedDeltaTime { get; init; }
    public string? ScreenshotPath { get; init; }
    public int? ScreenshotFrame { get; init; }
    public string? InputScriptPath { get; init; }
    public string? StartScene { get; init; }

    /// <summary>The level to open, as written: an index or a level's id.</summary>
    public string? Level { get; init; }

    /// <summary>The index that <see cref="Level"/> names, once checked against the levels file.</summary>
    public int? LevelIndex { get; init; }
    public bool Offline { get; init; }
    public bool Headless { get; init; }
    public string? ReportPath { get; init; }

    /// <summary>Where the state goes frame by frame, and which of its keys (by prefix; none given: all).</summary>
    public string? TracePath { get; init; }
    public IReadOnlyList<string> TraceKeys { get; init; } = [];

    /// <summary>The sample ads even in a run with an input script or without a window, which otherwise go without.</summary>
    public bool Ads { get; init; }

    /// <summary>The window's size at start; raised to the window's minimum when below it.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>The frame whose picture is saved: the one asked for, else the last.</summary>
    public int? EffectiveScreenshotFrame => ScreenshotPath is null ? null : ScreenshotFrame ?? Frames;
}
