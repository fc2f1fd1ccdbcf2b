using System.Globalization;
using Chairside.Platform.Diagnostics;

namespace Chairside.Platform.Storage;

/// <summary>
/// Stored settings kept in one JSON file. Each save replaces the file atomically: the values go to a temporary file
/// in the same folder, that file is flushed to disk and then renamed over the old one, so a crash at any moment
/// leaves either the old or the new file, whole.
/// </summary>
/// <remarks>
/// The first copy of the game to open the file takes an exclusive lock file beside it and holds it until
/// <see cref="Dispose"/>. A second running copy reads the settings but never writes them, so it cannot clobber
/// what the first one saves. The operating system drops the lock when a process dies, so a crash leaves no
/// stale lock behind.
/// </remarks>
public sealed partial class SettingsFile : ISettingsPersistence, IDisposable
{
    public const string DefaultFileName = "settings.json";

    readonly Action<LogLevel, string> log;
    readonly FileStream? lockStream;

    /// <param name="path">The settings file; its folder must exist.</param>
    /// <param name="log">Where notices go (a corrupt file moved aside, a second running copy).</param>
    public SettingsFile(string path, Action<LogLevel, string> log)
    {
        Path = System.IO.Path.GetFullPath(path);
        LockPath = System.IO.Path.ChangeExtension(Path, ".lock");
        TemporaryPath = Path + ".tmp";
        this.log = log;
        lockStream = TryTakeLock(LockPath);
        if (lockStream is null)
            log(LogLevel.Warning, $"Another running copy of the game holds '{LockPath}': this copy reads the stored settings but will not write them.");
        else
            DeleteLeftoverTemporaryFile();
    }

    public string Path { get; }
    public string LockPath { get; }
    public string TemporaryPath { get; }

    /// <summary>True when another running copy holds the lock; saves are then skipped.</summary>
    public bool IsReadOnly => lockStream is null;

    static FileStream? TryTakeLock(string lockPath)
    {
        try
        {
            // FileShare.None is an exclusive advisory lock (flock on Unix) that every other copy of the game asks for too.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    // A temporary file left by a copy that died mid-save is never the real file; only the lock holder may remove it.
    void DeleteLeftoverTemporaryFile()
    {
        if (File.Exists(TemporaryPath)) File.Delete(TemporaryPath);
    }

    public IReadOnlyDictionary<string, SettingValue> Load()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Path);
        }
        catch (FileNotFoundException)
        {
            return new Dictionary<string, SettingValue>();
        }
        try
        {
            return SettingsFileFormat.Read(bytes);
        }
        catch (FormatException e)
        {
            SetCorruptFileAside(e.Message);
            return new Dictionary<string, SettingValue>();
        }
    }

    void SetCorruptFileAside(string reason)
    {
        var name = System.IO.Path.GetFileName(Path);
        if (IsReadOnly)
        {
            log(LogLevel.Error, $"{name}: the stored settings cannot be read: {reason}. Starting from defaults; the file is left to the copy that holds the lock.");
            return;
        }
        var aside = AsidePath(DateTime.UtcNow);
        File.Move(Path, aside);
        log(LogLevel.Error, $"{name}: the stored settings cannot be read: {reason}. Moved the file aside to '{aside}' and starting from defaults.");
    }

    string AsidePath(DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{Path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{Path}.corrupt-{stamp}-{n}";
        return aside;
    }

    /// <summary>Replaces the file with <paramref name="values"/>; does nothing in a copy that does not hold the lock.</summary>
    /// <exception cref="IOException">The file could not be written; the old file is then left as it was.</exception>
    public void Save(IReadOnlyDictionary<string, SettingValue> values)
    {
        if (IsReadOnly) return;
        var bytes = SettingsFileFormat.Write(values);
        try
        {
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(TemporaryPath, Path, overwrite: true);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"Cannot write '{Path}': {e.Message}", e);
        }
        FlushFolderToDisk(System.IO.Path.GetDirectoryName(Path)!);
    }

    public void Dispose() => lockStream?.Dispose();
}
