/*
 * Checks how the data folder is chosen and created. Resolve receives the variable lookup, the
 * platform flag and the base folders as arguments, so its rules are tested without touching the
 * real environment.
 */
using Chairside.Platform.Storage;

namespace Chairside.Platform.Tests.Storage;

public class DataFolderTests
{
    const string Home = "/home/ann";
    const string AppData = @"C:\Users\ann\AppData\Local";

    /// <summary>
    /// The override is used as it stands, with no application subfolder added. An XDG value that is
    /// null, empty or relative falls back to the home default.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, "/home/ann/.local/share/Chairside")]
    [InlineData(null, "", false, "/home/ann/.local/share/Chairside")]
    [InlineData(null, "/data/xdg", false, "/data/xdg/Chairside")]
    [InlineData(null, "relative/xdg", false, "/home/ann/.local/share/Chairside")]
    [InlineData("/tmp/run1", "/data/xdg", false, "/tmp/run1")]
    public void The_folder_follows_the_override_then_XDG_then_the_home_default(string? overrideDir, string? xdg, bool windows, string expected)
    {
        // The lookup answers only to XDG_DATA_HOME, so reading another variable would give the
        // default path and fail the third case.
        var path = DataFolder.Resolve(overrideDir, name => name == "XDG_DATA_HOME" ? xdg : null, windows, Home, AppData);
        Assert.Equal(expected, path);
    }

    [Fact]
    public void On_windows_the_folder_is_in_local_application_data()
    {
        // The lookup offers an XDG path for every name, and Windows must ignore it.
        var path = DataFolder.Resolve(null, _ => "/data/xdg", isWindows: true, Home, AppData);
        Assert.Equal(Path.Combine(AppData, "Chairside"), path);
    }

    [Fact]
    public void Opening_creates_the_folder_including_missing_parents()
    {
        using var temp = new TemporaryFolder();
        var wanted = Path.Combine(temp.Path, "a", "b");
        var folder = DataFolder.Open(wanted);
        Assert.True(Directory.Exists(wanted));
        Assert.Equal(Path.Combine(wanted, "settings.json"), folder.File("settings.json"));
    }
}
