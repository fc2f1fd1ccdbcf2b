/*
 * Runs the level manager's three resets one at a time on a salon where all their targets have been
 * set, and checks both what changed and what stayed. The expected values are worked out from the
 * reset's name, so one test body covers all three.
 */
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Shell;
using Chairside.Platform.Audio;

namespace Chairside.Game.Tests.Cutscenes;

public class SalonResetTests
{
    public static TheoryData<string> Resets => ["resetValues", "closeMyLevel", "closevalues"];

    [Theory]
    [MemberData(nameof(Resets))]
    public void Each_level_reset_undoes_only_its_own_part_of_the_salon(string reset)
    {
        using var f = new FinishFixture(required: 50);
        var station = f.Salon.Station;
        var levels = GameManager.gmInstance!.levelManager;
        // Starts with everything on, so that a part left alone can be told from one switched off.
        foreach (var obj in new[] { station.cams[2], station.BtnsPlace, station.TextLocation, station.Arrow, station.shapooChair }) obj.SetActive(true);
        var shampooSound = f.Salon.Buttons.realShampooTool.GetRequiredComponent<AudioSource>();
        shampooSound.Enabled = false;
        (CamMoveStop.LevelT, TattooToolsManager.result, MyLevels.completeLevels) = (1, TattooToolsManager.ColourStage, true);

        // Found by name at run time, so renaming one of these methods breaks the test without a
        // compile error.
        typeof(LevelManager).GetMethod(reset)!.Invoke(levels, null);

        // Only resetValues clears the station and LevelT. The other two put the chair away and
        // turn the shampoo sound on; closeMyLevel also clears completeLevels, and closevalues sets
        // result to 0.
        var stationReset = reset == "resetValues";
        Assert.Equal(!stationReset, station.cams[2].ActiveSelf);
        Assert.Equal(!stationReset, station.BtnsPlace.ActiveSelf && station.TextLocation.ActiveSelf && station.Arrow.ActiveSelf);
        Assert.Equal(stationReset ? 0 : 1, CamMoveStop.LevelT);
        Assert.Equal(stationReset, station.shapooChair.ActiveSelf);
        Assert.Equal(!stationReset, shampooSound.Enabled);
        Assert.Equal(reset != "closeMyLevel", MyLevels.completeLevels);
        Assert.Equal(reset == "closevalues" ? 0 : TattooToolsManager.ColourStage, TattooToolsManager.result);
    }
}
