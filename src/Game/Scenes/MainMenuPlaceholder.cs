using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Game.Scenes;

/// <summary>The stand-in main menu's play action: the loading screen, then the gameplay scene.</summary>
public class MainMenuPlaceholder : Component
{
    /// <summary>Carries the <see cref="LoadingScreenView"/> with the progress bar and the percentage label.</summary>
    public SceneObject LoadingScreen = null!;

    public void Play()
    {
        LoadingScreen.SetActive(true);
        LoadingScreenView.Of(LoadingScreen).Bar.Value = 0f;
        StartRoutine(SceneLoading.LoadBehind(LevelManager.GameplayScene, new WaitRealSeconds(2f), LoadingScreen));
    }
}
