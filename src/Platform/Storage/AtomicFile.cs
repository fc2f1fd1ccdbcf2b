using System.Globalization;

namespace Chairside.Platform.Storage;

/// <summary>
/// Files in the data folder that are replaced whole: the bytes go to a temporary file beside the real one, which is
/// flushed to disk and renamed over it, so a crash at any moment leaves either the old or the new file, whole.
/// </summary>
public static partial class AtomicFile
{
    public static string TemporaryPath(string path) => path + ".tmp";

    /// <exception cref="IOException">The file could not be written; the old file is then left as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryPath(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"Cannot write '{path}': {e.Message}", e);
        }
        FlushFolderToDisk(Path.GetDirectoryName(path)!);
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, beside itself and stamped with <paramref name="utcNow"/>,
    /// so that a fresh start neither overwrites it nor trips over it again.
    /// </summary>
    /// <returns>Where the file went.</returns>
    /// <exception cref="IOException">The file could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder does not allow it.</exception>
    public static string MoveAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, aside);
        return aside;
    }
}
