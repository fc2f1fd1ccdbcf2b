namespace Chairside.Platform.Services.Device;

/// <summary>What the platform tells about the running app and the device it runs on.</summary>
/// <param name="BundleId">The application identifier ("com.studio.game").</param>
/// <param name="DeviceId">An identifier of this installation that stays the same from run to run.</param>
/// <param name="DeviceType">"Desktop", "Handheld"...</param>
public sealed record AppInfo(
    string BundleId, string ProductName, string Version, string DeviceId, string DeviceModel, string DeviceName, string DeviceType)
{
    /// <summary>Fixed values for tests and runs without a platform.</summary>
    public static AppInfo Sample { get; } = new("com.chairside.sample", "Chairside", "0.0.0", "sample-device", "Sample Model", "Sample Device", "Desktop");
}
