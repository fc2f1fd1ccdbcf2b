using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Game.Shell;

/// <summary>
/// Keyboard shortcuts for testers: F9 completes and F10 fails the active level, so the outcome panels can be
/// reached before a level's own work is playable. Escape opens the pause panel, as the pause button does, and
/// closes it again. Each acts only while a level is being played (see <see cref="LevelPlay"/>).
/// </summary>
public sealed class LevelShortcuts : Component
{
    public LevelManager? levelManager;
    public GameManager? gameManager;

    protected override void FrameUpdate()
    {
        if (levelManager is null || gameManager is null) return;
        if (Input.GetKeyDown(Key.Escape) && LevelPlay.CanEnd(gameManager))
            gameManager.ObjectivePaused(!gameManager.uIManager.pausePanel.ActiveSelf);
        else if (!LevelPlay.IsPlaying(gameManager)) return;
        else if (Input.GetKeyDown(Key.F9)) levelManager.FinishForTesters(won: true);
        else if (Input.GetKeyDown(Key.F10)) levelManager.FinishForTesters(won: false);
    }
}
