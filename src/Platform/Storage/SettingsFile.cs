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
public sealed class SettingsFile : ISettingsPersistence, IDisposable
{
    public const string DefaultFileName = "settings.json";

    /// <summary>A settings file larger than this is no settings file of ours: it is set aside unread.</summary>
    public const long MaximumBytes = 4 * 1024 * 1024;

    readonly Action<LogLevel, string> log;
    readonly FileStream? lockStream;
    string? problem;

    /// <param name="path">The settings file; its folder must exist.</param>
    /// <param name="log">Where notices go (a corrupt file moved aside, a second running copy).</param>
    public SettingsFile(string path, Action<LogLevel, string> log)
    {
        Path = System.IO.Path.GetFullPath(path);
        LockPath = System.IO.Path.ChangeExtension(Path, ".lock");
        TemporaryPath = AtomicFile.TemporaryPath(Path);
        this.log = log;
        lockStream = TryTakeLock(LockPath, out problem);
        if (problem is not null)
            log(LogLevel.Error, $"{problem} Progress will not be saved in this run.");
        else if (lockStream is null)
            log(LogLevel.Warning, $"Another running copy of the game holds '{LockPath}': this copy reads the stored settings but will not write them.");
        else
        {
            DeleteLeftoverTemporaryFile();
            ProbeFolderIsWritable();
        }
    }

    public string Path { get; }
    public string LockPath { get; }
    public string TemporaryPath { get; }

    /// <summary>True when this copy may not write: another running copy holds the lock, or the storage has a <see cref="Problem"/>.</summary>
    public bool IsReadOnly => lockStream is null || problem is not null;

    /// <summary>True when another running copy of the game holds the lock.</summary>
    public bool IsSecondCopy => lockStream is null && problem is null;

    /// <summary>Why the settings can be neither trusted to save nor to load, in words for the player; null when all is well.</summary>
    public string? Problem => problem;

    static FileStream? TryTakeLock(string lockPath, out string? problem)
    {
        problem = null;
        try
        {
            // FileShare.None is an exclusive advisory lock (flock on Unix) that every other copy of the game asks for too.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            problem = Directory.Exists(lockPath)
                ? $"The lock file '{lockPath}' is a folder."
                : $"The lock file '{lockPath}' cannot be created or opened (the folder is read-only, or the file belongs to another user).";
            return null;
        }
        catch (IOException e) when (IsLockHeld(e))
        {
            return null;
        }
        catch (IOException e)
        {
            problem = $"The lock file '{lockPath}' cannot be opened: {e.Message}";
            return null;
        }
    }

    // .NET reports a lock held by another process as an IOException with the sharing-violation HResult (EWOULDBLOCK on Unix).
    static bool IsLockHeld(IOException e) => (e.HResult & 0xFFFF) is 32 or 33 or 11;

    // An old lock file can still be opened in a folder that has since become read-only, where no save could succeed.
    void ProbeFolderIsWritable()
    {
        try
        {
            using var probe = new FileStream(TemporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder '{System.IO.Path.GetDirectoryName(Path)}' cannot be written to: {e.Message}";
            log(LogLevel.Error, $"{problem} Progress will not be saved in this run.");
        }
    }

    // A temporary file left by a copy that died mid-save is never the real file; only the lock holder may remove it.
    void DeleteLeftoverTemporaryFile()
    {
        try
        {
            if (File.Exists(TemporaryPath)) File.Delete(TemporaryPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Warning, $"Could not remove the leftover '{TemporaryPath}': {e.Message}");
        }
    }

    public IReadOnlyDictionary<string, SettingValue> Load()
    {
        byte[] bytes;
        try
        {
            if (Directory.Exists(Path)) return Unreadable($"The settings file '{Path}' is a folder.");
            if (!File.Exists(Path)) return new Dictionary<string, SettingValue>();
            var size = new FileInfo(Path).Length;
            if (size > MaximumBytes)
            {
                SetCorruptFileAside($"it holds {size} bytes, more than the {MaximumBytes} a settings file may");
                return new Dictionary<string, SettingValue>();
            }
            bytes = File.ReadAllBytes(Path);
        }
        catch (FileNotFoundException)
        {
            return new Dictionary<string, SettingValue>();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unreadable($"The settings file '{Path}' cannot be read: {e.Message}");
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

    // Progress that cannot be read must not be overwritten by a fresh start either: this run stops saving.
    Dictionary<string, SettingValue> Unreadable(string reason)
    {
        if (problem is null) log(LogLevel.Error, $"{reason} Starting from defaults; progress will not be saved in this run.");
        problem ??= reason;
        return new Dictionary<string, SettingValue>();
    }

    void SetCorruptFileAside(string reason)
    {
        var name = System.IO.Path.GetFileName(Path);
        if (IsReadOnly)
        {
            log(LogLevel.Error, $"{name}: the stored settings cannot be read: {reason}. Starting from defaults; the file is left to the copy that holds the lock.");
            return;
        }
        string aside;
        try
        {
            aside = AtomicFile.MoveAside(Path, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Unreadable($"The settings file '{Path}' cannot be read ({reason}) nor moved aside: {e.Message}");
            return;
        }
        log(LogLevel.Error, $"{name}: the stored settings cannot be read: {reason}. Moved the file aside to '{aside}' and starting from defaults.");
    }

    /// <summary>Replaces the file with <paramref name="values"/>; does nothing in a copy that does not hold the lock.</summary>
    /// <exception cref="IOException">The file could not be written; the old file is then left as it was.</exception>
    public void Save(IReadOnlyDictionary<string, SettingValue> values)
    {
        if (IsReadOnly) return;
        AtomicFile.Write(Path, SettingsFileFormat.Write(values));
    }

    public void Dispose() => lockStream?.Dispose();
}
