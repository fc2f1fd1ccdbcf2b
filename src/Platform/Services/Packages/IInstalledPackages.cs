namespace Chairside.Platform.Services.Packages;

/// <summary>The platform's query for other installed apps.</summary>
public interface IInstalledPackages
{
    /// <summary>Whether the app with package identifier <paramref name="packageId"/> can be launched. May throw when the platform refuses the query.</summary>
    bool IsInstalled(string packageId);
}
