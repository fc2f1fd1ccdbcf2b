using System.Globalization;

namespace Chairside.Platform.Diagnostics;

/// <summary>Appends every line, with a time stamp and its frame, to a log file.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public void Write(LogLine line) =>
        writer.WriteLine($"{DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture)} [{line.Frame}] {line.Level}: {line.Text}");

    public void Dispose() => writer.Dispose();
}
