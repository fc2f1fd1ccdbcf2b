/*
 * Makes log and analytics writes fail, and checks that the caller gets no exception and that the
 * failure is told elsewhere: through SinkFailureOutput for the log, through a callback for
 * analytics. Failures come from a throwing sink or from /dev/full; tests that need that file
 * return early, and so pass, where it is absent. The last test writes normally and checks the size
 * cap of the analytics file.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services.Analytics;

namespace Chairside.Platform.Tests.Storage;

/// <summary>A full disk (Linux's /dev/full answers every write with "no space left") must never reach the game.</summary>
public sealed class FailingWriteTests : IDisposable
{
    const string FullDisk = "/dev/full";
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    sealed class BrokenSink : ILogSink
    {
        public void Write(LogLine line) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_failing_log_sink_is_reported_once_on_standard_error_and_the_other_sinks_keep_their_lines()
    {
        using var runtime = new Runtime();
        var stderr = new StringWriter();
        runtime.Log.SinkFailureOutput = stderr;
        var kept = new List<string>();
        // The broken sink is added first, so lines reach the list only if the log carries on after
        // a sink throws.
        runtime.Log.AddSink(new BrokenSink());
        runtime.Log.AddSink(new ListSink(kept));

        for (var i = 0; i < 3; i++) runtime.Log.Error($"line {i}");

        Assert.Equal(["line 0", "line 1", "line 2"], kept);
        // Three writes failed, but only one line may be reported.
        var report = Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("No space left on device", report);
    }

    sealed class ListSink(List<string> lines) : ILogSink
    {
        public void Write(LogLine line) => lines.Add(line.Text);
    }

    [Fact]
    public void A_log_file_on_a_full_disk_neither_throws_on_write_nor_on_closing()
    {
        if (!File.Exists(FullDisk)) return;
        using var runtime = new Runtime();
        runtime.Log.SinkFailureOutput = new StringWriter();
        var sink = new FileLogSink(FullDisk);
        runtime.Log.AddSink(sink);

        runtime.Log.Info("lost to the full disk");
        // Buffered text may reach the device only on closing, so Dispose must swallow the error
        // too. The line still stands in the log's own memory.
        sink.Dispose();

        Assert.Contains("lost to the full disk", runtime.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Analytics_on_a_full_disk_drop_the_event_and_report_the_first_failure_of_a_run()
    {
        if (!File.Exists(FullDisk)) return;
        var reports = new List<string>();
        var sink = new JsonLinesAnalyticsSink(FullDisk, reports.Add);

        sink.LogEvent("UserEndLevel0", "Completed", 1);
        sink.LogEvent("UserEndLevel1", "Completed", 1);

        // Both events fail, and the single report names the first.
        Assert.Contains("UserEndLevel0", Assert.Single(reports));
    }

    [Fact]
    public void The_analytics_file_moves_to_its_predecessor_at_the_size_cap()
    {
        var path = folder.File("analytics.jsonl");
        var sink = new JsonLinesAnalyticsSink(path, maximumBytes: 500);

        for (var i = 0; i < 40; i++) sink.LogEvent($"Event{i}", "p", i);

        Assert.InRange(new FileInfo(path).Length, 1, 500 + 120);
        // The old file holds at least 500 bytes, so it moves only once the cap is reached. The
        // extra 120 leaves room for the one line that crosses it.
        Assert.InRange(new FileInfo(path + ".1").Length, 500, 500 + 120);
        Assert.Contains("Event39", File.ReadAllLines(path)[^1]);
    }
}
