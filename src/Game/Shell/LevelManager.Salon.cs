using Chairside.Game.Salon;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

public partial class LevelManager
{
    /// <summary>The salon's finish step, when the scene has one; the testers' keys finish through it.</summary>
    public FinishGame? finishGame;

    /// <summary>Tattoo station back to its first view; the tattoo-level mark is dropped.</summary>
    public void resetValues()
    {
        CamMoveStop.LevelT = 0;
        if (!IsLive(TattooToolsManager.instance)) return;
        var station = TattooToolsManager.instance!;
        station.cams[2].SetActive(false);
        station.BtnsPlace.SetActive(false);
        station.TextLocation.SetActive(false);
        station.Arrow.SetActive(false);
    }

    /// <summary>Ends the salon level's run: the level flag that the salon tools read is cleared.</summary>
    public void closeMyLevel()
    {
        SalonStations.CloseShampooChair();
        MyLevels.completeLevels = false;
    }

    public void closevalues()
    {
        SalonStations.CloseShampooChair();
        TattooToolsManager.result = 0;
    }

    /// <summary>Completes or fails the level as the testers' keys ask: a salon level through its finish and cut-scene, any other directly.</summary>
    public void FinishForTesters(bool won)
    {
        if (IsLive(finishGame) && finishGame!.HasSalonLevel) finishGame.FinishAs(won);
        else if (won) completeCurrentLevel();
        else FailedCurrentLevel();
    }
}
