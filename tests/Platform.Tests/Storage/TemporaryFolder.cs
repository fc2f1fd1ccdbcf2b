/*
 * Gives storage tests a directory of their own, with a unique suffix so that tests running in
 * parallel do not collide, and lets them address files by bare name.
 */
namespace Chairside.Platform.Tests.Storage;

/// <summary>A fresh folder under the system's temp folder, removed afterwards.</summary>
sealed class TemporaryFolder : IDisposable
{
    public DirectoryInfo Directory { get; } = System.IO.Directory.CreateTempSubdirectory("chairside-test-");
    public string Path => Directory.FullName;
    public string File(string name) => System.IO.Path.Combine(Path, name);
    public string[] FileNames() => System.IO.Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;
    public void Dispose() => Directory.Delete(recursive: true);
}
