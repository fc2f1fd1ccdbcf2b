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
/// processes appending to one file would overwrite each other's lines.
/// </remarks>
public sealed class LocalStorage : IDisposable
{
    public const string LogFileName = "chairside.log";
    public const string SecondCopyLogFileName = "chairside.second-copy.log";

    readonly List<(LogLevel Level, string Text)> earlyNotices = [];
    LogBook? log;

    LocalStorage(DataFolder folder)
    {
        Folder = folder;
        SettingsFile = new SettingsFile(folder.File(SettingsFile.DefaultFileName), Notice);
        Settings = new SettingsStore(SettingsFile);
        LogSink = new FileLogSink(folder.File(SettingsFile.IsReadOnly ? SecondCopyLogFileName : LogFileName));
    }

    /// <summary>Opens the data folder (created if missing; <paramref name="overrideDirectory"/> is <c>--data-dir</c>) and loads the settings.</summary>
    public static LocalStorage Open(string? overrideDirectory = null) => new(DataFolder.Open(overrideDirectory));

    public DataFolder Folder { get; }
    public SettingsFile SettingsFile { get; }
    public SettingsStore Settings { get; }
    public FileLogSink LogSink { get; }

    /// <summary>Sends the runtime's log to the log file, and logs the data folder and what happened while loading.</summary>
    public void AttachTo(Runtime runtime)
    {
        log = runtime.Log;
        log.AddSink(LogSink);
        log.Info($"Data folder: {Folder.Path}");
        foreach (var (level, text) in earlyNotices) log.Write(level, text);
        earlyNotices.Clear();
    }

    void Notice(LogLevel level, string text)
    {
        if (log is null) earlyNotices.Add((level, text));
        else log.Write(level, text);
    }

    public void Dispose()
    {
        SettingsFile.Dispose();
        LogSink.Dispose();
    }
}
