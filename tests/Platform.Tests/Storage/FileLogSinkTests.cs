/*
 * Writes through FileLogSink into a temporary folder and reads the files back once the sink is
 * disposed. The tests cover appending across runs, moving a full file to the same path with ".1"
 * added, and writing without allocation.
 */
using Chairside.Platform.Diagnostics;

namespace Chairside.Platform.Tests.Storage;

public class FileLogSinkTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The third argument is the number printed in brackets, so these lines contain "[0] Info: "
    /// before their text.
    /// </summary>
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
        // The current file stays under the cap, while the previous one may exceed it by the line
        // that filled it, for which 80 bytes are allowed.
        Assert.True(current.Length < 1000 && previous.Length <= 1000 + 80, $"sizes {current.Length} and {previous.Length}");
        Assert.EndsWith("line 99", File.ReadAllLines(path)[^1]);
        // However often the log fills up, only one previous file is kept.
        Assert.Equal(["chairside.log", "chairside.log.1"], folder.FileNames());
    }

    [Fact]
    public void A_log_already_full_when_opened_starts_afresh()
    {
        var path = folder.File("chairside.log");
        File.WriteAllText(path, new string('x', 500));

        // 500 bytes against a cap of 500 already counts as full, so the old content moves away
        // whole before the first line is written.
        using (var sink = new FileLogSink(path, maximumBytes: 500)) sink.Write(Line("new run"));

        Assert.Equal(new string('x', 500), File.ReadAllText(path + ".1"));
        Assert.EndsWith("new run", Assert.Single(File.ReadAllLines(path)));
    }

    [Fact]
    public void Writing_a_line_allocates_nothing_and_a_line_longer_than_any_before_is_written_whole()
    {
        var path = folder.File("chairside.log");
        var longLine = new string('y', 1000);
        using (var sink = new FileLogSink(path))
        {
            // The first line pays for compiling the write; what is measured is a run of lines after it, as cutting writes them.
            sink.Write(Line("first"));
            // The counter covers this thread only. The LogLine built in each pass is measured too,
            // so neither creating nor writing it may allocate.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++) sink.Write(new LogLine(LogLevel.Info, "Trimmer", i));
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            sink.Write(Line(longLine));
        }

        var lines = File.ReadAllLines(path);
        // One first line, 20 measured ones and the long one make 22, so index 20 holds number 19
        // and index 21 the long line.
        Assert.Equal(22, lines.Length);
        Assert.EndsWith("[19] Info: Trimmer", lines[20]);
        Assert.EndsWith("[0] Info: " + longLine, lines[21]);
    }
}
