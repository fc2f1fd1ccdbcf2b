using Chairside.Desktop.Hosting;
using Chairside.Game.Content;
using Chairside.Platform.Input.Scripts;

namespace Chairside.Desktop.Launch;

/// <summary>From command line to exit code: 0 after a run, 2 when the run cannot start as asked.</summary>
static class Launcher
{
    public const int StartFailed = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter error, Func<string, string?> environment)
    {
        LaunchOptions options;
        InputScript? script;
        try
        {
            options = CommandLine.Parse(args);
            script = options.InputScriptPath is { } path ? InputScript.Load(path) : null;
            if (options.StartScene is { } scene && !SceneCatalog.Names.Contains(scene))
                throw new CommandLineException($"No scene named '{scene}'. Scenes: {string.Join(", ", SceneCatalog.Names)}.");
            if (options.Level is { } level) options = LevelOption.Resolve(options, level);
        }
        catch (CommandLineException e)
        {
            error.WriteLine(e.Message);
            error.WriteLine(CommandLine.Usage);
            return StartFailed;
        }
        catch (Exception e) when (e is InputScriptException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Cannot read the input script: {e.Message}");
            return StartFailed;
        }
        catch (ContentException e)
        {
            error.WriteLine($"The game's content is faulty: {e.Message}");
            return StartFailed;
        }

        if (!options.Headless && !DisplayCheck.HasDisplay(environment))
        {
            error.WriteLine(DisplayCheck.NoDisplayMessage);
            return StartFailed;
        }

        var session = new GameSession(options, script, runtime =>
            options.Headless ? new HeadlessSurface() : new WindowSurface(runtime));
        session.Run();
        return 0;
    }
}
