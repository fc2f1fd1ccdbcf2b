namespace Chairside.Desktop.Launch;

/// <summary>
/// What the launch learnt from the game's content: the options to run with, or why the run cannot start (a
/// faulty content file, or a scene or level on the command line that the content does not have).
/// </summary>
sealed record LaunchCheck(LaunchOptions Options, string? ContentProblem = null, string? UsageProblem = null)
{
    public bool Passed => ContentProblem is null && UsageProblem is null;
}
