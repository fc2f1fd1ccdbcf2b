using Chairside.Platform.Core;

namespace Chairside.Platform.Storage;

/// <summary>
/// Whether this run can keep the player's progress, as the host found its storage at start: a second running
/// copy of the game, or problems with the data folder, the settings file, its lock or the log. The game shows
/// it to the player; the host fills it in before the first scene.
/// </summary>
public sealed class StorageHealth : RuntimeSystem
{
    readonly List<string> problems = [];

    /// <summary>Another running copy of the game owns the stored settings; this one will not save.</summary>
    public bool IsSecondCopy { get; private set; }

    /// <summary>What is wrong with the storage, one sentence each, for the player and the log.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Progress made in this run will be kept.</summary>
    public bool CanSave => !IsSecondCopy && problems.Count == 0;

    public void NoteSecondCopy() => IsSecondCopy = true;

    public void NoteProblem(string problem) => problems.Add(problem);
}
