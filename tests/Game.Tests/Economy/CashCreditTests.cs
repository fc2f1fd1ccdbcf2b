/*
 * Checks that a level's pay reaches both the stored balance and the labels that show it. Each test
 * builds its fixture first, because the game is then reached through statics such as
 * GameManager.gmInstance, Menu.Instance and StoreFileSystem. The expected pay is read from the
 * level's own objective, so the tests hold when the amounts change.
 */
using Chairside.Game.Economy;
using Chairside.Game.Menus;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Input;
using Chairside.Platform.Scenes;

namespace Chairside.Game.Tests.Economy;

public sealed class CashCreditTests
{
    [Fact]
    public void Completing_a_level_adds_its_pay_to_the_balance_and_the_label_and_keeps_it_as_the_last_credit()
    {
        using var game = new GameplayFixture(storedLevel: 1);
        // Set after the scene is built and before the credit, so the total must come to 40 + pay
        // while saveManager.Cash holds the pay alone.
        StoreFileSystem.Cash = 40;
        var hub = GameManager.gmInstance!;
        var pay = hub.levelManager.objectives[1]!.onCompleteCash;

        hub.levelManager.completeCurrentLevel();

        Assert.Equal((40 + pay, pay), (StoreFileSystem.Cash, hub.saveManager.Cash));
        Assert.Equal($"${40 + pay}", game.Scene.Screen.CashLabel.Text);
    }

    [Fact]
    public void The_pay_of_a_level_finished_and_left_by_home_shows_in_the_main_menu_balance()
    {
        using var game = new GameplayFixture();
        var complete = game.Scene.Ui.ObjectiveCompletePanel;
        var pay = GameManager.gmInstance!.levelManager.objectives[0]!.onCompleteCash;

        // The key stays down across one stepped frame so that the game can see it, and is then
        // released.
        game.Host.Input.KeyDown(Key.F9);
        game.Host.StepFrame();
        game.Host.Input.KeyUp(Key.F9);
        game.Host.StepUntil(() => complete.ActiveInHierarchy, maxFrames: 3000);
        game.Click(game.Scene.HomeButtons[0]);
        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.MainMenu, maxFrames: 600);
        game.Host.StepFrame();

        Assert.Equal(pay, StoreFileSystem.Cash);
        Assert.Equal(Balance, Menu.Instance!.cashText[0].Text);
    }

    [Fact]
    public void A_balance_change_refreshes_the_open_menu_and_passes_a_menu_that_is_gone_by()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        var label = Menu.Instance!.cashText[0];

        StoreFileSystem.Cash = 70;
        CashLabels.Refresh();
        Assert.Equal("70", label.Text);

        // The menu's scene is replaced here, so the second refresh must get by without the old
        // label and log no error.
        SceneManager.LoadScene(GameScenes.LevelSelection);
        game.Host.StepFrame();
        StoreFileSystem.Cash = 5;
        CashLabels.Refresh();
        Assert.Equal(0, game.Host.Runtime.Log.ErrorCount);
    }

    /// <summary>
    /// The menu label is the bare number, unlike the gameplay label with its dollar sign.
    /// </summary>
    static string Balance => StoreFileSystem.Cash.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
