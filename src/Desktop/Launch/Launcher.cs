using Chairside.Desktop.Hosting;
using Chairside.Desktop.Services.Notifications;
using Chairside.Game.Content;
using Chairside.Game.Economy.Shop;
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

        if (ContentProblem() is { } content)
        {
            error.WriteLine(content);
            LaunchErrorLog.Write(options.DataDirectory, content);
            if (!options.Headless) LaunchErrorScreen.Show(content, options);
            return StartFailed;
        }
        if (options.StartScene is { } scene && !SceneCatalog.Names.Contains(scene))
        {
            error.WriteLine($"No scene named '{scene}'. Scenes: {string.Join(", ", SceneCatalog.Names)}.");
            error.WriteLine(CommandLine.Usage);
            return StartFailed;
        }
        if (options.Level is { } level)
        {
            try
            {
                options = LevelOption.Resolve(options, level);
            }
            catch (CommandLineException e)
            {
                error.WriteLine(e.Message);
                error.WriteLine(CommandLine.Usage);
                return StartFailed;
            }
        }

        var session = new GameSession(options, script, runtime =>
            options.Headless ? new HeadlessSurface() : new WindowSurface(runtime, options.WindowSize));
        return session.Run() ? 0 : OutputFailed;
    }

    /// <summary>Reads the game's content now, on every launch path, so that a faulty file stops the start cleanly.</summary>
    static string? ContentProblem()
    {
        try
        {
            _ = SceneCatalog.Names.Count();
            _ = ShopCatalog.Load(ShopCatalog.DefaultPath);
            _ = NotificationDisplay.Shipped;
            return null;
        }
        catch (ContentException e)
        {
            return $"The game's content is faulty: {e.Message}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The game's content cannot be read: {e.Message}";
        }
    }
}
