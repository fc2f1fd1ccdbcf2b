/*
 * Runs LocalStorage together with a headless game and checks what ends up in the settings and log
 * files. StartGame connects an opened storage to a new host; tests then change values through the
 * static StoredSettings, step a frame and read the files or open the storage again.
 */
using Chairside.Platform.Hosting;
using Chairside.Platform.Storage;

namespace Chairside.Platform.Tests.Storage;

public class LocalStorageTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The storage is attached before the scene starts, so the log file also receives lines from
    /// startup. Callers declare the storage first, so that their using statements dispose the host
    /// before it.
    /// </summary>
    HeadlessHost StartGame(LocalStorage storage)
    {
        var host = new HeadlessHost(storage.Settings);
        storage.AttachTo(host.Runtime);
        host.Register("Empty", 0, () => { }).Start("Empty");
        return host;
    }

    [Fact]
    public void A_value_set_in_a_frame_is_on_disk_after_that_frame_and_read_by_the_next_run()
    {
        using (var storage = LocalStorage.Open(folder.Path))
        using (var host = StartGame(storage))
        {
            StoredSettings.SetInt("Level", 3);
            // The step is what saves: a value that was set reaches the disk with the frame.
            host.StepFrame();
            Assert.Contains("\"Level\"", File.ReadAllText(folder.File("settings.json")));
        }

        using var next = LocalStorage.Open(folder.Path);
        Assert.Equal(3, next.Settings.GetInt("Level"));
    }

    [Fact]
    public void Loading_notices_reach_the_runtime_log_and_the_log_file()
    {
        File.WriteAllText(folder.File("settings.json"), "not json");
        using (var storage = LocalStorage.Open(folder.Path))
        using (var host = StartGame(storage))
        {
            // The file is found unreadable during Open, before a runtime exists, so the notice has
            // to be held until AttachTo can pass it on.
            Assert.True(host.Runtime.Log.Contains("Moved the file aside"));
            Assert.True(host.Runtime.Log.Contains($"Data folder: {folder.Path}"));
        }
        Assert.Contains("Moved the file aside", File.ReadAllText(folder.File("chairside.log")));
    }

    [Fact]
    public void A_second_copy_logs_to_its_own_file_and_keeps_its_changes_off_disk()
    {
        using var first = LocalStorage.Open(folder.Path);
        using var firstGame = StartGame(first);
        StoredSettings.SetInt("Cash", 10);
        firstGame.StepFrame();

        // The first storage is still open on this folder, which makes this one the second copy.
        using (var second = LocalStorage.Open(folder.Path))
        using (var secondGame = StartGame(second))
        {
            // StoredSettings now refers to the second game, whose value 10 was loaded from the
            // first one's file.
            Assert.Equal(10, StoredSettings.GetInt("Cash"));
            StoredSettings.SetInt("Cash", 99);
            secondGame.StepFrame();
            Assert.True(secondGame.Runtime.Log.Contains("will not write them"));
        }

        Assert.Contains("will not write them", File.ReadAllText(folder.File("chairside.second-copy.log")));
        Assert.DoesNotContain("will not write them", File.ReadAllText(folder.File("chairside.log")));
        // Reading the file afresh gives 10 and not 99, so the second copy's change stayed in
        // memory.
        using var check = new SettingsFile(folder.File("settings.json"), (_, _) => { });
        Assert.Equal(10, check.Load()["Cash"].Int);
    }
}
