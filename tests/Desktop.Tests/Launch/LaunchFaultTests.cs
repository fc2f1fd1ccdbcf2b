/*
 * Starts the game under faulty conditions and checks the exit code and the words the player gets.
 * Faults that show within the launcher run it in this process with a chosen environment; those
 * that need a real exit code, a signal or a stack trace on the console run the built game as a
 * child process, so the game must be built first. Each test has its own temporary folder for data,
 * and some read the log there as well.
 */
using Chairside.Desktop.Launch;
using Chairside.Desktop.Services;
using Chairside.Desktop.Tests.Window;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Tests.Launch;

public sealed class LaunchFaultTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-faults-");

    public void Dispose() => temp.Delete(recursive: true);

    string TempPath(string name) => Path.Combine(temp.FullName, name);

    (int Code, string Error) Run(Func<string, string?> environment, params string[] args)
    {
        var error = new StringWriter();
        var code = Launcher.Run(args, error, environment);
        return (code, error.ToString());
    }

    (int Code, string Error) RunHeadless(params string[] args) => Run(_ => null, args);

    /// <summary>
    /// The {file} and {folder} marks become real paths in the test's folder. The /proc row relies
    /// on Linux, where the kernel lets nobody create folders there, so it fails even for an
    /// administrator.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "{file}", "is a file, not a folder")]
    [InlineData("--data-dir", "{file}/data", "which is a file")]
    [InlineData("--data-dir", "", "not an empty path")]
    [InlineData("--data-dir", "/proc/chairside-data", "cannot be created")]
    [InlineData("--report", "{folder}", "is a folder, not a file")]
    [InlineData("--report", "{file}/report.json", "which is a file")]
    [InlineData("--screenshot", "{file}/shot.png", "which is a file")]
    public void A_path_that_cannot_be_used_exits_2_naming_the_option(string option, string path, string reason)
    {
        File.WriteAllText(TempPath("file"), "x");
        Directory.CreateDirectory(TempPath("folder"));
        var value = path.Replace("{file}", TempPath("file")).Replace("{folder}", TempPath("folder"));

        // The option under test comes last, so in the --data-dir rows its value has to count over
        // the usable folder given before it.
        var (code, error) = RunHeadless("--headless", "--frames", "2", "--data-dir", TempPath("data"), option, value);

        Assert.Equal(2, code);
        Assert.Contains(option, error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void A_display_that_does_not_answer_exits_2_with_the_no_display_message()
    {
        // No server is expected at :4321. The error must repeat the value, so that a player can
        // see which display was tried.
        var (code, error) = Run(name => name == "DISPLAY" ? ":4321" : null, "--frames", "1", "--data-dir", temp.FullName);

        Assert.Equal(2, code);
        Assert.Contains(DisplayCheck.NoDisplayMessage, error);
        Assert.Contains("DISPLAY=:4321", error);
    }

    [Fact]
    public void A_missing_input_script_is_named_as_the_input_script()
    {
        var (code, error) = RunHeadless("--headless", "--input-script", TempPath("absent.jsonl"), "--data-dir", temp.FullName);

        Assert.Equal(2, code);
        Assert.Contains("Cannot read the input script", error);
        Assert.Contains("absent.jsonl", error);
    }

    [Fact]
    public void A_second_copy_runs_and_tells_the_player_it_will_not_save()
    {
        // Holding the storage open makes this process the first copy, so the launcher's run on the
        // same folder becomes the second. It must still exit 0, and its notice goes to a log file
        // of its own.
        using var first = LocalStorage.Open(temp.FullName);

        var (code, error) = RunHeadless("--headless", "--frames", "5", "--data-dir", temp.FullName);

        Assert.True(code == 0, error);
        Assert.Contains("Storage notice shown: Already running", File.ReadAllText(TempPath(LocalStorage.SecondCopyLogFileName)));
    }

    /// <summary>
    /// The levels file on both launch paths; the shop's price list, read on the same path, and the settings, which the
    /// services read while the check runs, headless only.
    /// </summary>
    public static TheoryData<string, bool> FaultyFiles
    {
        get
        {
            var cases = new TheoryData<string, bool> { { "levels.json", false }, { "shop.json", false }, { "settings.json", false } };
            // The windowed case is added where Xvfb is found; elsewhere the three headless cases
            // remain.
            if (VirtualDisplay.FindXvfb() is not null) cases.Add("levels.json", true);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(FaultyFiles))]
    public void A_faulty_content_file_on_the_plain_play_command_exits_2_with_the_message_logged_and_no_stack_trace(string file, bool windowed)
    {
        // A copy is broken rather than the build itself, which other tests run.
        var game = GameProcess.CopyTo(TempPath("game"));
        // The text stops in the middle of an object, so no JSON parser can accept it.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(game)!, "content", file), "[ { \"name\": ");
        var data = TempPath("data");
        // A headless case leaves display null, which using accepts, and DISPLAY is then passed on
        // as null.
        using var display = windowed ? VirtualDisplay.Start() : null;

        var (code, output) = GameProcess.Run(game, windowed ? ["--data-dir", data, "--frames", "10"] : ["--headless", "--data-dir", data], display?.Name);

        Assert.True(code == 2, $"exit code {code}\n{output}");
        Assert.Contains("The game's content is faulty: " + file, output);
        Assert.DoesNotContain("Unhandled exception", output);
        // Lines of a .NET stack trace begin with these spaces and "at", so this catches a trace
        // printed without the "Unhandled exception" heading.
        Assert.DoesNotContain("   at ", output);
        Assert.Contains("cannot start: The game's content is faulty", File.ReadAllText(Path.Combine(data, LocalStorage.LogFileName)));
        // A refused start leaves nothing of the game's own in the data folder.
        Assert.False(File.Exists(Path.Combine(data, DesktopAppInfo.DeviceIdFile)));
    }

    [XvfbFact]
    public void A_screenshot_that_cannot_be_written_ends_the_run_with_a_non_zero_exit()
    {
        using var display = VirtualDisplay.Start();

        // The folder /proc takes no new files, so saving fails after the frames have been drawn
        // rather than at the start.
        var (code, output) = GameProcess.Run(GameProcess.Assembly(), ["--frames", "3", "--screenshot", "/proc/chairside-shot.png", "--data-dir", temp.FullName], display.Name);

        Assert.True(code == Launcher.OutputFailed, $"exit code {code}\n{output}");
        Assert.Contains("Could not save the screenshot", output);
    }
    [Fact]
    public async Task Sigterm_ends_the_run_as_a_quit_with_its_closing_log_line_and_exit_0()
    {
        // Signals are sent with the kill command below, so on other systems the test passes
        // without running.
        if (!OperatingSystem.IsLinux()) return;
        var log = TempPath(LocalStorage.LogFileName);
        // No --frames is given, so the run would go on until something stops it.
        using var game = GameProcess.Start(GameProcess.Assembly(), ["--headless", "--data-dir", temp.FullName]);
        // Reading begins at once, as a full output pipe would block the game.
        var output = game.StandardOutput.ReadToEndAsync();
        // The signal must not arrive before the game has started up, so the test polls the log for
        // a line of its start. After 60 seconds it goes on regardless, and the checks below
        // decide.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("Analytics initialised")) && DateTime.UtcNow < deadline) Thread.Sleep(100);

        // Process.Kill would send SIGKILL, which a program cannot handle, so the kill command
        // sends SIGTERM instead.
        using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();

        Assert.True(game.WaitForExit(30_000), "the game did not stop on SIGTERM");
        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{await output}");
        Assert.Contains("Chairside stops after", File.ReadAllText(log));
    }
}
