using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;

namespace Chairside.Game.Tests.Economy;

public sealed class CashCreditTests
{
    [Fact]
    public void Completing_a_level_adds_its_pay_to_the_balance_and_the_label_and_keeps_it_as_the_last_credit()
    {
        using var game = new GameplayFixture(storedLevel: 1);
        StoreFileSystem.Cash = 40;
        var hub = GameManager.gmInstance!;
        var pay = hub.levelManager.objectives[1]!.onCompleteCash;

        hub.levelManager.completeCurrentLevel();

        Assert.Equal((40 + pay, pay), (StoreFileSystem.Cash, hub.saveManager.Cash));
        Assert.Equal($"${40 + pay}", game.Scene.Screen.CashLabel.Text);
    }
}
