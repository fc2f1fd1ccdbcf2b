using System.Globalization;

namespace Chairside.Platform.Diagnostics;

/// <summary>Appends every line, with a time stamp and its frame, to a log file that cannot grow without bound.</summary>
/// <remarks>
/// When the file reaches <see cref="MaximumBytes"/>, at opening or while writing, it is renamed to
/// <c>&lt;name&gt;.1</c> (replacing the previous one) and a fresh file is begun, so the log and its predecessor
/// together stay under twice that size while the latest lines are always kept.
/// </remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaximumBytes = 2 * 1024 * 1024;

    StreamWriter writer;

    // Each line is put together in this one buffer, grown only for a line longer than any before: the salon logs a
    // line for every piece cut, and that must make no garbage.
    char[] line = new char[256];

    public FileLogSink(string path, long maximumBytes = DefaultMaximumBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maximumBytes, 1);
        Path = System.IO.Path.GetFullPath(path);
        MaximumBytes = maximumBytes;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        if (File.Exists(Path) && new FileInfo(Path).Length >= maximumBytes) MoveToPrevious();
        writer = OpenWriter();
    }

    public string Path { get; }
    public string PreviousPath => Path + ".1";
    public long MaximumBytes { get; }

    public void Write(LogLine entry)
    {
        var now = DateTime.UtcNow;
        int length;
        while (!TryCompose(now, entry, out length)) line = new char[2 * line.Length];
        writer.WriteLine(line.AsSpan(0, length));
        if (writer.BaseStream.Length < MaximumBytes) return;
        writer.Dispose();
        MoveToPrevious();
        writer = OpenWriter();
    }

    // The time stamp is formatted on its own: inside an interpolated text it is boxed until the runtime has optimised the write.
    bool TryCompose(DateTime now, LogLine entry, out int length)
    {
        length = 0;
        if (!now.TryFormat(line, out var stamp, "O", CultureInfo.InvariantCulture)
            || !line.AsSpan(stamp).TryWrite(CultureInfo.InvariantCulture, $" [{entry.Frame}] {entry.Level}: {entry.Text}", out var rest)) return false;
        length = stamp + rest;
        return true;
    }

    void MoveToPrevious() => File.Move(Path, PreviousPath, overwrite: true);

    StreamWriter OpenWriter() =>
        new(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    public override string ToString() => $"for {Path}";

    public void Dispose()
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // The last buffered bytes had nowhere to go; the log book already said so.
        }
    }
}
