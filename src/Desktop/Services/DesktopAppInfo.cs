using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Chairside.Platform.Services.Device;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Services;

/// <summary>The app and this computer as the game describes them to services.</summary>
/// <remarks>
/// The device identifier is a random one made at the first start and kept in the data folder: it tells runs of one
/// installation apart from another's without revealing anything about the machine. A folder that cannot keep it
/// gives a new identifier each run.
/// </remarks>
static class DesktopAppInfo
{
    public const string DeviceIdFile = "device-id";

    public static AppInfo Read(DataFiles files, string bundleId) => new(
        bundleId,
        DataFolder.ApplicationName,
        Version(),
        DeviceId(files),
        $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}",
        Environment.MachineName,
        "Desktop");

    static string Version()
    {
        var version = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        return version.Split('+')[0];
    }

    static string DeviceId(DataFiles files)
    {
        if (files.ReadBytes(DeviceIdFile, 64) is { } kept && Encoding.ASCII.GetString(kept).Trim() is { Length: 32 } id && id.All(char.IsAsciiHexDigitLower))
            return id;
        var made = Guid.NewGuid().ToString("N");
        files.Write(DeviceIdFile, Encoding.ASCII.GetBytes(made));
        return made;
    }
}
