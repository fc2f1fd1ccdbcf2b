using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Shell;

/// <summary>
/// Activates the stored level among the children of the level parent, reports its outcome to the hub, and moves on
/// by storing another level and loading the gameplay scene again.
/// </summary>
public partial class LevelManager : Component
{
    public const string GameplayScene = "Gameplay";
    public const string MainMenuScene = "MainMenu";

    public SceneObject LevelParent = null!;
    public int TotalNumberOfLevels;
    public int currentActiveLevel;
    public List<Objective?> objectives = [];

    public void Init()
    {
        var levels = LevelParent.Transform;
        TotalNumberOfLevels = levels.ChildCount;
        StoredLevelWithinList();
        currentActiveLevel = StoreFileSystem.Level;
        for (var i = 0; i < levels.ChildCount; i++)
        {
            var child = levels.GetChild(i).SceneObject;
            var objective = child.GetComponent<Objective>();
            objectives.Add(objective);
            if (i == StoreFileSystem.Level)
            {
                child.SetActive(true);
                objective!.init();
            }
            else
            {
                child.SetActive(false);
            }
        }
    }

    /// <summary>
    /// A stored level past the list (an update removed levels) opens the last level, the nearest to where the
    /// player was; a negative one opens the first. The stored value follows, so the next start agrees.
    /// </summary>
    void StoredLevelWithinList()
    {
        var stored = StoreFileSystem.Level;
        if (stored >= 0 && stored < TotalNumberOfLevels) return;
        var opened = stored < 0 ? 0 : TotalNumberOfLevels - 1;
        Log.Warning($"The stored level {stored} is not in the list of {TotalNumberOfLevels} levels; level {opened} opens instead.");
        StoreFileSystem.Level = opened;
    }

    public void completeCurrentLevel() => objectives[currentActiveLevel]!.ObjectiveComplete();

    public void FailedCurrentLevel() => objectives[currentActiveLevel]!.ObjectiveFailed();

    public void NextLevelLoad()
    {
        if (StoreFileSystem.Level >= TotalNumberOfLevels - 1)
        {
            RandomLevel();
            return;
        }
        StoreFileSystem.Level += 1;
        StoreFileSystem.Unlocklevel = StoreFileSystem.Level;
        RestartThisLevel();
    }

    /// <summary>After the last level the player keeps playing levels drawn at random; nothing new unlocks.</summary>
    public void RandomLevel()
    {
        StoreFileSystem.Level = GameRandom.Range(0, TotalNumberOfLevels);
        RestartThisLevel();
    }

    public void RestartThisLevel() => GameManager.Required.uIManager.Loading(GameplayScene);

    public void MainMenu() => GameManager.Required.uIManager.Loading(MainMenuScene);

    public void unlockLevel(int index) => StoreFileSystem.Unlocklevel = index;
}
