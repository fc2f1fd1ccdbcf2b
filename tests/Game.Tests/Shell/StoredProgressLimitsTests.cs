/*
 * Covers stored progress that lies at or beyond its valid range. One test puts a balance near a
 * limit of int and changes it through StoreFileSystem.Cash. The other starts a game from an
 * impossible level number and follows the corrected number through the scene, the store, the label
 * and the log.
 */
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Game.Tests.Shell;

public class StoredProgressLimitsTests
{
    [Theory]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 5, -100, int.MinValue)]
    [InlineData(2_000_000_000, -1, 1_999_999_999)]
    public void Cash_stops_at_the_limits_of_a_32_bit_integer_instead_of_wrapping(int balance, int change, int expected)
    {
        using var host = new HeadlessHost();
        // The starting balance goes straight into the settings because the Cash setter would treat
        // it as a change.
        host.Runtime.Settings.SetInt("Cash", balance);

        StoreFileSystem.Cash = change;

        Assert.Equal(expected, StoreFileSystem.Cash);
    }

    [Theory]
    [InlineData(1000, "last")]
    [InlineData(-3, "first")]
    public void A_stored_level_outside_the_list_opens_a_real_level_stores_it_and_f9_completes_it(int stored, string opened)
    {
        using var game = new GameplayFixture(storedLevel: stored);
        var s = game.Scene;
        // Levels count from 0 but the label counts from 1, so a stored -3 opens index 0 and shows
        // "Level 1: ".
        var expected = opened == "last" ? game.LevelCount - 1 : 0;

        Assert.Equal(expected, s.Levels.currentActiveLevel);
        Assert.Equal(expected, StoreFileSystem.Level);
        Assert.True(s.Levels.LevelParent.Transform.GetChild(expected).SceneObject.ActiveSelf);
        Assert.StartsWith($"Level {expected + 1}: ", s.LevelLabel.Text);
        Assert.True(game.Host.Runtime.Log.Contains($"stored level {stored}"));

        s.Levels.completeCurrentLevel();
        Assert.True(s.Ui.ObjectiveCompletePanel.ActiveSelf);
    }
}
