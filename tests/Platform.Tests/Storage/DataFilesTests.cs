/*
 * Checks which names DataFiles accepts and how it writes, reads and deletes. The system comes from
 * a host's runtime and stores nothing until its Folder is set.
 */
using Chairside.Platform.Hosting;
using Chairside.Platform.Storage;

namespace Chairside.Platform.Tests.Storage;

public class DataFilesTests
{
    /// <summary>
    /// A path separator, a leading dot, an empty name or a null character makes a name invalid.
    /// </summary>
    [Theory]
    [InlineData("MoreAppIcon_0.png", true)]
    [InlineData("Varnok_MoreApps.json", true)]
    [InlineData("../settings.json", false)]
    [InlineData("sub/icon.png", false)]
    [InlineData(".hidden", false)]
    [InlineData("", false)]
    [InlineData("icon\0.png", false)]
    public void Only_plain_names_inside_the_folder_are_taken(string name, bool valid) =>
        Assert.Equal(valid, DataFiles.IsValidName(name));

    [Fact]
    public void Files_are_written_read_within_a_limit_and_deleted_and_nothing_exists_without_a_folder()
    {
        using var host = new HeadlessHost();
        var files = host.Runtime.GetSystem<DataFiles>();
        // With no folder set, a write returns false and does not throw.
        Assert.False(files.Write("a.bin", [1]));
        Assert.False(files.Exists("a.bin"));

        var folder = Directory.CreateTempSubdirectory("chairside-data-files-");
        try
        {
            files.Folder = folder.FullName;
            Assert.True(files.Write("a.bin", [1, 2, 3]));
            // The limit is inclusive: 3 bytes pass a limit of 3, while a limit of 2 gives null and
            // not the first two bytes.
            Assert.Equal(new byte[] { 1, 2, 3 }, files.ReadBytes("a.bin", 3));
            Assert.Null(files.ReadBytes("a.bin", 2));
            // Finding only this name shows that writing leaves no temporary file behind.
            Assert.Equal(["a.bin"], folder.GetFiles().Select(f => f.Name));
            Assert.True(files.Delete("a.bin"));
            Assert.False(files.Exists("a.bin"));
            // An invalid name throws, unlike a missing folder.
            Assert.Throws<ArgumentException>(() => files.Write("../escape", [1]));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
