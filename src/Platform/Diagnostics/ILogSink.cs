namespace Chairside.Platform.Diagnostics;

/// <summary>Where log lines go besides the in-memory book: the console, a file.</summary>
public interface ILogSink
{
    void Write(LogLine line);
}
