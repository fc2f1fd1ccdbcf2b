/*
 * Switches between the three player rigs, changes the third-person model and hands control to or
 * from the player and the bike. selectPlayerType ties these together: EnablePlayerState sets it,
 * and the model, parenting and control methods read it to decide whether or on which rig to act.
 */
using Chairside.Game.Story;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

public partial class GameManager
{
    /// <summary>Shows the chosen third-person model and stores the choice; a number past the list hides every model.</summary>
    public void ChangeCharacter(int meshNumber)
    {
        // For the other kinds the choice is not stored either.
        if (selectPlayerType != PlayerType.TPS) return;
        for (var i = 0; i < characterMeshses.Count; i++)
        {
            var model = characterMeshses[i];
            if (i != meshNumber)
            {
                model.SetActive(false);
                continue;
            }
            model.Transform.SetAsFirstSibling();
            model.SetActive(true);
            // Here i equals meshNumber, so the avatar and name lists need an entry at each model's
            // position: with three models and number 1, models 0 and 2 are hidden and entry 1 of
            // both lists is used.
            characterAnimator.Avatar = characterAvatar[meshNumber];
            player.GetRequiredComponent<HumanBehaviour>().playerName = PlayerName[meshNumber];
        }
        StoreFileSystem.YourPlayer = meshNumber;
    }

    public void EnablePlayerState(string abbreviation)
    {
        // Unknown text leaves the current rig and kind as they were.
        if (!PlayerTypes.TryParse(abbreviation, out var type)) return;
        player.SetActive(type == PlayerType.TPS);
        FpsPlayer.SetActive(type == PlayerType.FPS);
        FpsShooter.SetActive(type == PlayerType.FPS_Shooter);
        selectPlayerType = type;
    }

    public void setCurrentPlayerParent(Transform playerParent) => ActiveRig().Transform.SetParent(playerParent);

    public void UnparentPlayer() => ActiveRig().Transform.SetParent(null);

    public void ControlTpsPlayerState()
    {
        // Completion, failure and skipping only take control away; the overload below can also
        // give it back.
        if (selectPlayerType == PlayerType.TPS) controller.playerControlState = false;
    }

    public void ControlTpsPlayerState(bool state)
    {
        // The argument is the paused state, hence the inversion: pausing passes true and sets
        // control to false.
        if (selectPlayerType == PlayerType.TPS) controller.playerControlState = !state;
    }

    public void DriveBike(bool DriveIt)
    {
        bikeControl.Enabled = DriveIt;
        cameraManager.BikeCameraState(DriveIt);
        uIManager.bikeControls(DriveIt);
        // useThis also picks the markers' camera, from the tag of the object passed here.
        hudManager.useThis(DriveIt ? bikeControl.Transform : player.Transform);
    }

    /// <summary>
    /// TPS has no case of its own and falls to the default, player.
    /// </summary>
    SceneObject ActiveRig() => selectPlayerType switch
    {
        PlayerType.FPS => FpsPlayer,
        PlayerType.FPS_Shooter => FpsShooter,
        _ => player,
    };
}
