/*
 * Runs a whole GameSession against a fake surface that throws while presenting one chosen frame,
 * to prove that a drawing error does not end the run. The surface counts its calls, and the report
 * and log in the temporary data folder tell what the loop made of the exception.
 */
using System.Text.Json;
using Chairside.Desktop.Hosting;
using Chairside.Desktop.Launch;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Tests.Hosting;

public sealed class FrameLoopTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-loop-");

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>A surface whose drawing of one frame fails, as a renderer meeting broken game data would.</summary>
    sealed class FailingSurface(int failingFrame) : IFrameSurface
    {
        int presented;
        public bool CloseRequested => false;
        public bool InBackground => false;
        public int Width => 1280;
        public int Height => 720;
        public IInputSource? DeviceInput => null;
        public bool ScreenshotFailed => false;
        public int Presented => presented;

        public void Present(Runtime runtime, string? screenshotPath)
        {
            // The count goes up before the throw, so the failed frame is counted as presented and
            // later frames no longer match.
            if (++presented == failingFrame) throw new InvalidOperationException("the mirror's mesh has no vertices");
        }

        public void Dispose() { }
    }

    [Fact]
    public void An_exception_escaping_a_frame_is_logged_counted_in_the_report_and_the_loop_goes_on()
    {
        var report = Path.Combine(temp.FullName, "report.json");
        var surface = new FailingSurface(failingFrame: 2);
        var options = new LaunchOptions { DataDirectory = temp.FullName, Frames = 5, Headless = true, Offline = true, ReportPath = report };

        // The surface factory ignores its argument and hands over the test's own surface, which
        // keeps the count within reach afterwards.
        new GameSession(options, null, _ => surface).Run();

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // With frame 2 failing, frames 3 to 5 must still come: five presented, five in the report,
        // one error.
        Assert.Equal(5, surface.Presented);
        Assert.Equal(5, json.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(1, json.RootElement.GetProperty("errors").GetInt32());
        Assert.Contains("Exception in drawing scene 'splash': InvalidOperationException: the mirror's mesh has no vertices",
            File.ReadAllText(Path.Combine(temp.FullName, LocalStorage.LogFileName)));
    }
}
