/*
 * Checks DesktopAppInfo.Read against a temporary data folder: the first read creates a device
 * identifier, a second returns the same one, and a read after the file is overwritten yields a new
 * one.
 */
using Chairside.Desktop.Services;
using Chairside.Platform.Hosting;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Tests.Services;

public class DesktopAppInfoTests
{
    [Fact]
    public void The_device_identifier_is_random_kept_from_run_to_run_and_remade_when_the_file_is_spoilt()
    {
        var folder = Directory.CreateTempSubdirectory("chairside-app-info-");
        try
        {
            using var host = new HeadlessHost();
            var files = host.Runtime.GetSystem<DataFiles>();
            // Set before the first Read, so that the identifier file lands in the temporary
            // folder.
            files.Folder = folder.FullName;

            var first = DesktopAppInfo.Read(files, "com.chairside.test");
            Assert.Equal(first.DeviceId, DesktopAppInfo.Read(files, "com.chairside.test").DeviceId);
            Assert.Matches("^[0-9a-f]{32}$", first.DeviceId);
            Assert.Equal(("com.chairside.test", "Chairside", "Desktop"), (first.BundleId, first.ProductName, first.DeviceType));

            // This text does not have the 32 lowercase hex digits of an identifier, so Read must
            // replace it instead of returning it.
            files.Write(DesktopAppInfo.DeviceIdFile, "not an id"u8);
            Assert.NotEqual(first.DeviceId, DesktopAppInfo.Read(files, "com.chairside.test").DeviceId);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
