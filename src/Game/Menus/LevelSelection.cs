using System.Globalization;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>
/// The level-selection screen: one button per level (index = level), each with its lock overlay at child 0 and a
/// second overlay at child 1 that a single unlock clears; choosing a level stores it and loads the gameplay scene.
/// </summary>
public class LevelSelection : Component
{
    public List<SceneObject> Levels = [];

    /// <summary>The progress bar at child 1, the percentage label at child 2.</summary>
    public SceneObject LoadingScreen = null!;

    protected override void Start()
    {
        StoreFileSystem.Unlocklevel = 0;
        unlockLevel();
        FireBaseManagment.Instance?.CallMultiParameterEvent("UserInScene", GameScenes.LevelSelection, 1);
    }

    public void unlockLevel()
    {
        for (var i = 0; i < Levels.Count; i++)
        {
            var unlocked = StoreFileSystem.GetUnlockedLevel(i) == 1;
            Button(i).Interactable = unlocked;
            Levels[i].Transform.GetChild(0).SceneObject.SetActive(!unlocked);
        }
    }

    public void unlockSpecifLevel(int index)
    {
        StoreFileSystem.Unlocklevel = index;
        Button(index).Interactable = true;
        Levels[index].Transform.GetChild(1).SceneObject.SetActive(false);
    }

    public void playLevel(int LevelNumber)
    {
        StoreFileSystem.Level = LevelNumber;
        FireBaseManagment.Instance?.CallMultiParameterEvent("UserHasSelected", "Level" + LevelNumber.ToString(CultureInfo.InvariantCulture), 1);
        Loading(GameScenes.Gameplay);
    }

    public void PlaySfx(int audioNumber) => MenuSounds.Play(audioNumber);

    public void Loading(string LevelName)
    {
        LoadingScreen.SetActive(true);
        LoadingScreen.Transform.GetChild(1).SceneObject.GetRequiredComponent<Slider>().Value = 0f;
        StartRoutine(SceneLoading.LoadBehind(LevelName, new WaitSeconds(2f), LoadingScreen));
    }

    Button Button(int level) => Levels[level].GetRequiredComponent<Button>();
}
