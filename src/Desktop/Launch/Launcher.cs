using Chairside.Desktop.Hosting;
using Chairside.Platform.Input.Scripts;

namespace Chairside.Desktop.Launch;

/// <summary>
/// From command line to exit code: 0 after a run, 2 when the run cannot start as asked, 1 when the run ended but
/// something it was asked to write (a screenshot, a report) could not be written.
/// </summary>
static class Launcher
{
    public const int OutputFailed = 1;
    public const int StartFailed = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter error, Func<string, string?> environment)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
            LaunchPaths.Check(options);
        }
        catch (CommandLineException e)
        {
            error.WriteLine(e.Message);
            error.WriteLine(CommandLine.Usage);
            return StartFailed;
        }

        InputScript? script;
        try
        {
            script = options.InputScriptPath is { } path ? InputScript.Load(path) : null;
        }
        catch (Exception e) when (e is InputScriptException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Cannot read the input script: {e.Message}");
            return StartFailed;
        }

        if (!options.Headless && DisplayCheck.Problem(environment) is { } noDisplay)
        {
            error.WriteLine(noDisplay);
            return StartFailed;
        }

        var checks = LaunchChecks.Start(options);
        LaunchCheck? refused = null;
        var session = new GameSession(options, script, runtime =>
            options.Headless ? new HeadlessSurface() : new WindowSurface(runtime, options.WindowSize), Admit, ShowRefusal);
        var delivered = session.Run();
        if (refused is not null) return Refuse(refused, error);
        return delivered ? 0 : OutputFailed;

        // The content's fault is told in the window the session opened: closing it and opening another sometimes
        // crashed inside the windowing library as the second window set up its drawing.
        void ShowRefusal()
        {
            if (refused?.ContentProblem is not { } content) return;
            error.WriteLine(content);
            if (!refused.Options.Headless) LaunchErrorScreen.Show(content, refused.Options);
        }

        LaunchOptions? Admit()
        {
            var check = checks.GetAwaiter().GetResult();
            if (check.Passed) return check.Options;
            refused = check;
            return null;
        }
    }

    /// <summary>Says why the run cannot start, once the session has closed.</summary>
    static int Refuse(LaunchCheck check, TextWriter error)
    {
        if (check.ContentProblem is { } content)
        {
            // Said and shown while the session's window was open; the log is the session's no longer.
            LaunchErrorLog.Write(check.Options.DataDirectory, content);
            return StartFailed;
        }
        error.WriteLine(check.UsageProblem);
        error.WriteLine(CommandLine.Usage);
        return StartFailed;
    }
}
