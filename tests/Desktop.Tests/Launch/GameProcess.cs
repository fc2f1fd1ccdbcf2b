using System.Diagnostics;

namespace Chairside.Desktop.Tests.Launch;

/// <summary>Runs the built game as a child process, for faults that only a whole process shows (exit codes, crashes, signals).</summary>
static class GameProcess
{
    /// <summary>The game as built next to its sources, in the configuration these tests were built in.</summary>
    public static string Assembly()
    {
        var here = AppContext.BaseDirectory;
        var configuration = new DirectoryInfo(here).Parent!.Name;
        var path = Path.GetFullPath(Path.Combine(here, "..", "..", "..", "..", "..", "src", "Desktop", "bin", configuration, "net10.0", "Chairside.Desktop.dll"));
        Assert.True(File.Exists(path), $"Build the game first: {path} is missing.");
        return path;
    }

    /// <summary>A copy of the built game in <paramref name="folder"/>, whose content a test may break; returns its assembly.</summary>
    public static string CopyTo(string folder)
    {
        var source = Path.GetDirectoryName(Assembly())!;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return Path.Combine(folder, Path.GetFileName(Assembly()));
    }

    /// <param name="environment">Variables to set (or, with null, to remove) for the game beside <c>DISPLAY</c>.</param>
    public static Process Start(string assembly, IEnumerable<string> args, string? display = null, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [assembly, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs to the end and returns the exit code with everything the game printed.</summary>
    public static (int Code, string Output) Run(string assembly, IEnumerable<string> args, string? display = null, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var game = Start(assembly, args, display, environment);
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(120_000), "the game did not finish within two minutes");
        return (game.ExitCode, output.Result + errors.Result);
    }
}
