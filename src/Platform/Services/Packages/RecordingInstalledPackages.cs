namespace Chairside.Platform.Services.Packages;

public sealed class RecordingInstalledPackages : IInstalledPackages
{
    public HashSet<string> Installed { get; } = [];
    public List<string> Queries { get; } = [];

    /// <summary>When set, every query throws this, as a platform that forbids the query does.</summary>
    public Exception? Failure { get; set; }

    public bool IsInstalled(string packageId)
    {
        Queries.Add(packageId);
        if (Failure is not null) throw Failure;
        return Installed.Contains(packageId);
    }
}
