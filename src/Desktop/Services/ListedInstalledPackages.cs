using Chairside.Platform.Services.Packages;

namespace Chairside.Desktop.Services;

/// <summary>A desktop has no phone apps: the apps that count as installed are the ones a setting lists.</summary>
sealed class ListedInstalledPackages(IEnumerable<string> installed) : IInstalledPackages
{
    readonly HashSet<string> installed = new(installed, StringComparer.Ordinal);

    public bool IsInstalled(string packageId) => installed.Contains(packageId);
}
