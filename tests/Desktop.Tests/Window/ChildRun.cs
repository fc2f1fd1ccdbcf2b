using System.Diagnostics;

namespace Chairside.Desktop.Tests.Window;

/// <summary>
/// Runs a program that opens a window on a virtual display and collects what it printed, so that a native crash
/// in the window library fails the one test that started it.
/// </summary>
sealed record ChildRun(int ExitCode, string Output, string Errors)
{
    public static ChildRun Start(VirtualDisplay display, string program, IEnumerable<string> arguments, TimeSpan timeout)
    {
        var start = program.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo("dotnet", [program, .. arguments])
            : new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display.Name;
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(timeout))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            Assert.Fail($"{Path.GetFileName(program)} did not finish within {timeout.TotalSeconds:0} s\n{output.Result}\n{errors.Result}");
        }
        child.WaitForExit();
        return new ChildRun(child.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Fails with everything the child said unless it exited with 0.</summary>
    public ChildRun Succeeded()
    {
        Assert.True(ExitCode == 0, $"exit code {ExitCode}\n{Output}\n{Errors}");
        return this;
    }

    /// <summary>The value of each "name value" line the child printed.</summary>
    public IReadOnlyDictionary<string, string> Values() =>
        Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' ', 2))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1]);
}
