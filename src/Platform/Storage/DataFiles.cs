using Chairside.Platform.Core;

namespace Chairside.Platform.Storage;

/// <summary>
/// The game's own files in the data folder (caches, downloaded pictures), by plain file name. The host sets
/// <see cref="Folder"/>; without one (a test that gives none) nothing exists and every write is refused.
/// </summary>
/// <remarks>
/// Names are the game's own, never taken from outside input, and are checked all the same: letters, digits, dot,
/// dash and underscore, not starting with a dot, so no name can leave the folder. A write goes to a temporary file
/// that is flushed and renamed over the old one, so a crash never leaves half a file. Failures are logged and
/// answered with false or null: a cache that cannot be used must never stop the game.
/// </remarks>
public sealed class DataFiles : RuntimeSystem
{
    public const int MaxNameLength = 64;

    public string? Folder { get; set; }

    public static bool IsValidName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name[0] != '.'
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');

    /// <summary>The full path of <paramref name="name"/>, or null without a folder.</summary>
    public string? PathOf(string name) => Folder is null ? null : Path.Combine(Folder, Checked(name));

    public bool Exists(string name) => PathOf(name) is { } path && File.Exists(path);

    /// <summary>The file's bytes; null when it is missing, unreadable or bigger than <paramref name="maxBytes"/>.</summary>
    public byte[]? ReadBytes(string name, long maxBytes)
    {
        if (PathOf(name) is not { } path || !File.Exists(path)) return null;
        try
        {
            if (new FileInfo(path).Length > maxBytes)
            {
                Runtime.Log.Warning($"'{path}' is bigger than {maxBytes} bytes and is not read.");
                return null;
            }
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"'{path}' cannot be read: {e.Message}");
            return null;
        }
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (PathOf(name) is not { } path) return false;
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"'{path}' cannot be written: {e.Message}");
            return false;
        }
    }

    public bool Delete(string name)
    {
        if (PathOf(name) is not { } path || !File.Exists(path)) return false;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"'{path}' cannot be deleted: {e.Message}");
            return false;
        }
    }

    static string Checked(string name) => IsValidName(name)
        ? name
        : throw new ArgumentException($"'{name}' is not a data file name: letters, digits, '.', '-' and '_' only, not starting with '.'.", nameof(name));
}
