using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;

namespace Chairside.Platform.Storage;

/// <summary>
/// The data folder and what the game keeps in it: the stored settings file and the log file. The host opens it
/// before making the runtime, hands <see cref="Settings"/> to the runtime and then calls <see cref="AttachTo"/>.
/// </summary>
/// <remarks>
/// Dispose it after the runtime: the runtime saves the settings when it quits, and this releases the settings
/// lock and closes the log. A second running copy of the game writes its log to a file of its own, since two
/// processes appending to one file would overwrite each other's lines. Storage that cannot be used (a read-only
/// folder, a settings file or lock that is a folder, a log that cannot be written) never stops the start: the game
/// runs without saving and <see cref="AttachTo"/> tells the runtime's <see cref="StorageHealth"/> why.
/// </remarks>
public sealed class LocalStorage : IDisposable
{
    public const string LogFileName = "chairside.log";
    public const string SecondCopyLogFileName = "chairside.second-copy.log";

    readonly List<(LogLevel Level, string Text)> earlyNotices = [];
    readonly string? logProblem;
    LogBook? log;

    LocalStorage(DataFolder folder)
    {
        Folder = folder;
        SettingsFile = new SettingsFile(folder.File(SettingsFile.DefaultFileName), Notice);
        Settings = new SettingsStore(SettingsFile);
        var logPath = folder.File(SettingsFile.IsSecondCopy ? SecondCopyLogFileName : LogFileName);
        try
        {
            LogSink = new FileLogSink(logPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logProblem = $"The log file '{logPath}' cannot be written: {e.Message}";
        }
    }

    /// <summary>Opens the data folder (created if missing; <paramref name="overrideDirectory"/> is <c>--data-dir</c>) and loads the settings.</summary>
    public static LocalStorage Open(string? overrideDirectory = null) => new(DataFolder.Open(overrideDirectory));

    public DataFolder Folder { get; }
    public SettingsFile SettingsFile { get; }
    public SettingsStore Settings { get; }
    /// <summary>The log file, or null when it cannot be written.</summary>
    public FileLogSink? LogSink { get; }

    /// <summary>Sends the runtime's log to the log file, and logs the data folder and what happened while loading.</summary>
    public void AttachTo(Runtime runtime)
    {
        log = runtime.Log;
        if (LogSink is not null) log.AddSink(LogSink);
        log.Info($"Data folder: {Folder.Path}");
        foreach (var (level, text) in earlyNotices) log.Write(level, text);
        earlyNotices.Clear();
        var health = runtime.GetSystem<StorageHealth>();
        if (SettingsFile.IsSecondCopy) health.NoteSecondCopy();
        if (SettingsFile.Problem is { } problem) health.NoteProblem(problem);
        if (logProblem is not null)
        {
            log.Error(logProblem);
            health.NoteProblem(logProblem);
        }
    }

    void Notice(LogLevel level, string text)
    {
        if (log is null) earlyNotices.Add((level, text));
        else log.Write(level, text);
    }

    public void Dispose()
    {
        SettingsFile.Dispose();
        LogSink?.Dispose();
    }
}
