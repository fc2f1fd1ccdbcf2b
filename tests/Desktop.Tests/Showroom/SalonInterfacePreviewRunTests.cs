/*
 * Opens every salon stage as a start scene, in this process through Launcher.Run, and judges each
 * run by its exit code and JSON report.
 */
using System.Text.Json;
using Chairside.Desktop.Launch;
using Chairside.Game.Salon.Interface;

namespace Chairside.Desktop.Tests.Showroom;

/// <summary>The testers' looks at the salon's interface open from the command line like any scene.</summary>
public sealed class SalonInterfacePreviewRunTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-salon-preview-");

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>
    /// Built from the enum, so a new stage is tested without a change here, provided a scene named
    /// "Salon." plus its name exists.
    /// </summary>
    public static TheoryData<SalonStage> Stages => [.. Enum.GetValues<SalonStage>()];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_stage_opens_by_name_and_runs_without_an_error(SalonStage stage)
    {
        var report = Path.Combine(temp.FullName, "report.json");
        var error = new StringWriter();
        var code = Launcher.Run(["--headless", "--start-scene", "Salon." + stage, "--frames", "6", "--report", report, "--data-dir", Path.Combine(temp.FullName, "data")],
            error, _ => null);

        // The launcher's error text becomes the failure message.
        Assert.True(code == 0, error.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // Proves that the named scene was still the one running when the report was written.
        Assert.Equal("Salon." + stage, json.RootElement.GetProperty("scene").GetString());
        Assert.Equal(0, json.RootElement.GetProperty("errors").GetInt32());
    }
}
