using Chairside.Platform.Storage;

namespace Chairside.Desktop.Hosting;

/// <summary>The one place where the desktop app decides how stored settings persist between runs.</summary>
static class SettingsSource
{
    /// <summary>
    /// The stored settings for a data folder. Until the settings file of the storage layer is in, they live in memory
    /// for the run; plugging that file in means passing its persistence to the store here.
    /// </summary>
    public static SettingsStore Open(string dataFolder)
    {
        _ = dataFolder;
        return new SettingsStore();
    }
}
