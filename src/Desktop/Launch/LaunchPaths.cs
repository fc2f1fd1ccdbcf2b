namespace Chairside.Desktop.Launch;

/// <summary>
/// Checks the paths of a command line before the game starts, so that a folder where a file belongs (or the
/// reverse) is a clear message instead of a crash mid-run.
/// </summary>
static class LaunchPaths
{
    /// <exception cref="CommandLineException">A path cannot be used; the message names the option and the path.</exception>
    public static void Check(LaunchOptions options)
    {
        if (options.DataDirectory is { } data) CheckDataFolder(data);
        if (options.ReportPath is { } report) CheckOutputFile("--report", report);
        if (options.TracePath is { } trace) CheckOutputFile("--trace", trace);
        if (options.ScreenshotPath is { } shot) CheckOutputFile("--screenshot", shot);
    }

    static void CheckDataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new CommandLineException("--data-dir needs a folder, not an empty path.");
        if (File.Exists(path)) throw new CommandLineException($"--data-dir '{path}' is a file, not a folder.");
        CheckNotUnderFile("--data-dir", path);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"--data-dir '{path}' cannot be created: {e.Message}");
        }
    }

    static void CheckOutputFile(string option, string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new CommandLineException($"{option} needs a file, not an empty path.");
        if (Directory.Exists(path)) throw new CommandLineException($"{option} '{path}' is a folder, not a file.");
        CheckNotUnderFile(option, path);
    }

    // The nearest part of the path that exists must be a folder, or nothing can ever be made beneath it.
    static void CheckNotUnderFile(string option, string path)
    {
        for (var parent = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(parent); parent = Path.GetDirectoryName(parent))
        {
            if (Directory.Exists(parent)) return;
            if (File.Exists(parent)) throw new CommandLineException($"{option} '{path}' lies under '{parent}', which is a file.");
        }
    }
}
