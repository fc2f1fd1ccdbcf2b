namespace Chairside.Platform.Storage;

/// <summary>
/// The folder that holds the stored settings, the log and caches: <c>$XDG_DATA_HOME/Chairside</c>, by default
/// <c>~/.local/share/Chairside</c>, and the local application data folder on systems without that convention.
/// The desktop app's <c>--data-dir</c> overrides it.
/// </summary>
public sealed class DataFolder
{
    public const string ApplicationName = "Chairside";

    DataFolder(string path) => Path = path;

    /// <summary>The folder's full path; it exists once <see cref="Open"/> has returned.</summary>
    public string Path { get; }

    /// <summary>Resolves the folder (or takes <paramref name="overrideDirectory"/>) and creates it.</summary>
    public static DataFolder Open(string? overrideDirectory = null)
    {
        var path = Resolve(overrideDirectory, Environment.GetEnvironmentVariable, OperatingSystem.IsWindows(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));
        Directory.CreateDirectory(path);
        return new DataFolder(path);
    }

    /// <summary>Where the folder is, from the override, the environment and the system's conventions.</summary>
    /// <remarks>A relative <c>XDG_DATA_HOME</c> is ignored, as the XDG convention asks.</remarks>
    internal static string Resolve(string? overrideDirectory, Func<string, string?> environment, bool isWindows,
        string home, string localApplicationData)
    {
        if (!string.IsNullOrWhiteSpace(overrideDirectory)) return System.IO.Path.GetFullPath(overrideDirectory);
        if (isWindows) return System.IO.Path.Combine(localApplicationData, ApplicationName);
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(dataHome, ApplicationName);
    }

    /// <summary>The full path of a file in this folder.</summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public override string ToString() => Path;
}
