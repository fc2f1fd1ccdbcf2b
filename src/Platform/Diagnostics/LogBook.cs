namespace Chairside.Platform.Diagnostics;

/// <summary>The runtime's log: keeps recent lines for tests and reports, and forwards each to its sinks.</summary>
public sealed class LogBook
{
    const int KeptLines = 10_000;
    // Sized for the cap up front: growing toward it copies the whole queue, in whatever frame crosses the next size.
    readonly Queue<LogLine> lines = new(KeptLines + 1);
    readonly List<ILogSink> sinks = [];
    readonly HashSet<ILogSink> failedSinks = [];
    readonly Func<int> frame;

    internal LogBook(Func<int> frame) => this.frame = frame;

    public IReadOnlyCollection<LogLine> Lines => lines;
    public int ErrorCount { get; private set; }

    /// <summary>Where a sink that fails says so, once: it cannot say it through the log it broke.</summary>
    public TextWriter SinkFailureOutput { get; set; } = Console.Error;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Exception(Exception e, string where) => Error($"Exception in {where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    public bool Contains(string text)
    {
        foreach (var line in lines)
            if (line.Text.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text, frame());
        if (level == LogLevel.Error) ErrorCount++;
        lines.Enqueue(line);
        if (lines.Count > KeptLines) lines.Dequeue();
        foreach (var sink in sinks) WriteTo(sink, line);
    }

    // A full disk or a closed console must never turn a log line into a crash of the game that wrote it.
    void WriteTo(ILogSink sink, LogLine line)
    {
        try
        {
            sink.Write(line);
        }
        catch (Exception e)
        {
            if (!failedSinks.Add(sink)) return;
            try
            {
                SinkFailureOutput.WriteLine($"The log sink {sink} failed ({e.GetType().Name}: {e.Message}); its later failures go unreported.");
            }
            catch (Exception report) when (report is IOException or ObjectDisposedException)
            {
                // Nowhere left to tell.
            }
        }
    }
}
