namespace Chairside.Desktop.Launch;

/// <summary>Where the game keeps its settings, log and caches.</summary>
static class DataFolder
{
    /// <summary>The folder given on the command line, else $XDG_DATA_HOME/Chairside, else the local application data folder.</summary>
    public static string Resolve(string? requested, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(requested)) return Path.GetFullPath(requested);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg)) return Path.Combine(xdg, "Chairside");
        if (OperatingSystem.IsLinux())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "Chairside");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Chairside");
    }
}
