/*
 * Opens LocalStorage on a temporary folder, attaches it to a Runtime and checks what the
 * StorageHealth system then reports. The cases cover blocked storage, a second copy and a healthy
 * folder. AttachTo comes before the health is read, and the Runtime is built on the settings of
 * the same storage.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Storage;

namespace Chairside.Platform.Tests.Storage;

public sealed class StorageHealthTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The reason must appear both in the reported problems and in the runtime's log.
    /// </summary>
    public static TheoryData<string, string> FoldersInTheWay => new()
    {
        { "settings.json", "is a folder" },
        { "settings.lock", "is a folder" },
        { "chairside.log", "cannot be written" },
    };

    [Theory]
    [MemberData(nameof(FoldersInTheWay))]
    public void A_folder_where_a_storage_file_belongs_lets_the_game_start_and_says_why_nothing_is_saved(string name, string reason)
    {
        // A directory with the file's name stands in the way of opening that file.
        Directory.CreateDirectory(folder.File(name));

        using var storage = LocalStorage.Open(folder.Path);
        using var runtime = new Runtime(storage.Settings);
        storage.AttachTo(runtime);
        // A changed value, a frame and a quit give the game its chances to save before the folder
        // is inspected.
        runtime.Settings.SetInt("Cash", 5);
        runtime.RunFrame(0.016f);
        runtime.Quit();

        var health = runtime.GetSystem<StorageHealth>();
        Assert.False(health.CanSave);
        Assert.False(health.IsSecondCopy);
        Assert.Contains(health.Problems, p => p.Contains(name, StringComparison.Ordinal) && p.Contains(reason, StringComparison.Ordinal));
        Assert.True(runtime.Log.Contains(reason));
        // File.Exists is false for a directory, so the check also holds in the row where
        // settings.json is itself the folder.
        if (name != "chairside.log") Assert.False(File.Exists(folder.File("settings.json")), "nothing may be written over unreadable progress");
    }

    [Fact]
    public void A_second_copy_knows_it_is_one_and_reads_what_the_first_saved()
    {
        // The first storage stays open, and its explicit Save puts Level on disk before the second
        // one opens.
        using var first = LocalStorage.Open(folder.Path);
        first.Settings.SetInt("Level", 3);
        first.Settings.Save();

        using var second = LocalStorage.Open(folder.Path);
        using var runtime = new Runtime(second.Settings);
        second.AttachTo(runtime);

        var health = runtime.GetSystem<StorageHealth>();
        Assert.True(health.IsSecondCopy);
        Assert.Empty(health.Problems);
        Assert.Equal(3, second.Settings.GetInt("Level"));
    }

    [Fact]
    public void Healthy_storage_reports_no_problem()
    {
        using var storage = LocalStorage.Open(folder.Path);
        using var runtime = new Runtime(storage.Settings);
        storage.AttachTo(runtime);

        Assert.True(runtime.GetSystem<StorageHealth>().CanSave);
    }
}
