using Chairside.Platform.Diagnostics;

namespace Chairside.Platform.Tests.Storage;

public class FileLogSinkTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    static LogLine Line(string text) => new(LogLevel.Info, text, 0);

    [Fact]
    public void Lines_are_appended_to_what_an_earlier_run_wrote()
    {
        var path = folder.File("chairside.log");
        using (var sink = new FileLogSink(path)) sink.Write(Line("first run"));
        using (var sink = new FileLogSink(path)) sink.Write(new LogLine(LogLevel.Warning, "second run", 42));

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[0] Info: first run", lines[0]);
        Assert.EndsWith("[42] Warning: second run", lines[1]);
    }

    [Fact]
    public void A_full_log_moves_to_the_previous_file_and_the_latest_lines_are_kept()
    {
        var path = folder.File("chairside.log");
        using (var sink = new FileLogSink(path, maximumBytes: 1000))
            for (var i = 0; i < 100; i++) sink.Write(Line($"line {i}"));

        var current = new FileInfo(path);
        var previous = new FileInfo(path + ".1");
        Assert.True(current.Length < 1000 && previous.Length <= 1000 + 80, $"sizes {current.Length} and {previous.Length}");
        Assert.EndsWith("line 99", File.ReadAllLines(path)[^1]);
        Assert.Equal(["chairside.log", "chairside.log.1"], folder.FileNames());
    }

    [Fact]
    public void A_log_already_full_when_opened_starts_afresh()
    {
        var path = folder.File("chairside.log");
        File.WriteAllText(path, new string('x', 500));

        using (var sink = new FileLogSink(path, maximumBytes: 500)) sink.Write(Line("new run"));

        Assert.Equal(new string('x', 500), File.ReadAllText(path + ".1"));
        Assert.EndsWith("new run", Assert.Single(File.ReadAllLines(path)));
    }
}
