using System.Diagnostics;
using System.Globalization;
using Chairside.Platform.Storage;

namespace Chairside.Platform.Tests.Storage;

/// <summary>
/// Kills a program that saves settings in a loop at random moments and checks after every kill that the file
/// still loads and holds every value whose save had returned. The kills are shared out over a few files, each
/// killed in turn by its own chain, and the chains run side by side.
/// </summary>
public class SettingsCrashTests : IDisposable
{
    const int Kills = 100;
    const int Chains = 10;
    const int SequencesPerRun = 150_000; // keeps every number below 2^24, where floats still hold integers exactly
    static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>What one run of the child reported: the last saved number per key, and the save under way when it died.</summary>
    sealed class RunReport
    {
        public readonly Dictionary<string, long> Saved = [];
        public (string Key, long Value)? InFlight;
        public readonly List<string> Other = [];
        public readonly TaskCompletionSource FirstSave = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Take(string? line)
        {
            if (line is null) return;
            var parts = line.Split(' ');
            if (parts.Length == 3 && long.TryParse(parts[2], CultureInfo.InvariantCulture, out var value))
            {
                if (parts[0] == "saving") { InFlight = (parts[1], value); return; }
                if (parts[0] == "saved")
                {
                    Saved[parts[1]] = value;
                    InFlight = null;
                    FirstSave.TrySetResult();
                    return;
                }
            }
            lock (Other) Other.Add(line);
        }
    }

    [Fact]
    public void Killing_a_saving_game_at_random_moments_never_loses_a_saved_value()
    {
        var child = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "SettingsCrashChild.exe" : "SettingsCrashChild");
        Parallel.For(0, Chains, new ParallelOptions { MaxDegreeOfParallelism = Chains }, chain => KillInTurn(child, chain));
    }

    void KillInTurn(string child, int chain)
    {
        var settingsPath = folder.File($"settings-{chain}.json");
        var expected = new Dictionary<string, long>();
        var random = new Random(20_240_611 + chain);

        for (var kill = chain * (Kills / Chains); kill < (chain + 1) * (Kills / Chains); kill++)
        {
            var report = RunAndKill(child, settingsPath, (long)kill * SequencesPerRun, TimeSpan.FromMilliseconds(random.Next(20, 201)));
            Assert.True(report.Other.Count == 0, $"kill {kill}: the child said: {string.Join(" | ", report.Other)}");
            Assert.All(report.Saved.Values, v => Assert.InRange(v, (long)kill * SequencesPerRun, (long)(kill + 1) * SequencesPerRun - 1));
            foreach (var (key, value) in report.Saved) expected[key] = value;

            var stored = LoadEach(settingsPath);
            foreach (var (key, value) in expected)
            {
                Assert.True(stored.TryGetValue(key, out var found), $"kill {kill}: '{key}' (saved as {value}) is missing");
                var inFlight = report.InFlight is { } f && f.Key == key && f.Value == found;
                Assert.True(found == value || inFlight, $"kill {kill}: '{key}' holds {found}, but {value} had been saved");
            }
            foreach (var key in stored.Keys)
                Assert.True(expected.ContainsKey(key) || report.InFlight?.Key == key, $"kill {kill}: '{key}' was never saved");
            // A save cut short after its rename is in the file now, and the next run starts from that file.
            if (report.InFlight is { } cut && stored.TryGetValue(cut.Key, out var landed) && landed == cut.Value) expected[cut.Key] = landed;
        }
    }

    static RunReport RunAndKill(string child, string settingsPath, long firstSequence, TimeSpan after)
    {
        var report = new RunReport();
        var start = new ProcessStartInfo(child) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(settingsPath);
        start.ArgumentList.Add(firstSequence.ToString(CultureInfo.InvariantCulture));
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) => report.Take(e.Data);
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (report.Other) report.Other.Add(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var started = Task.WhenAny(report.FirstSave.Task, process.WaitForExitAsync()).Wait(StartTimeout);
            Assert.True(started && !process.HasExited, $"the child did not start saving (exit code {(process.HasExited ? process.ExitCode : -1)})");
            Thread.Sleep(after);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(); // also drains what the child wrote before it died
        }
        return report;
    }

    /// <summary>Loads the file as the next run would, and reads every value back as its sequence number.</summary>
    static Dictionary<string, long> LoadEach(string settingsPath)
    {
        var notices = new List<string>();
        using var file = new SettingsFile(settingsPath, (_, text) => notices.Add(text));
        var values = file.Load();
        Assert.True(notices.Count == 0, string.Join(" | ", notices));
        return values.ToDictionary(v => v.Key, v => v.Value.Kind switch
        {
            SettingKind.Int => v.Value.Int,
            SettingKind.Float => (long)v.Value.Float,
            _ => long.Parse(v.Value.String!, CultureInfo.InvariantCulture),
        });
    }
}
