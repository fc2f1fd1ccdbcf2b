/*
 * Checks that the texts of the menu screens stand out enough from what is drawn behind them. Each
 * name in Screens becomes one test run: Show brings a fresh game to that screen, and TextContrast
 * then judges the texts in its draw list.
 */
using Chairside.Game.Menus;
using Chairside.Game.Scenes;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Services.Network;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Menus;

public class MenuReadabilityTests
{
    /// <summary>
    /// A name picks a branch in Show; "Haircuts" and "Tattoos" fall to the default one, where they
    /// also form the card's name, as in "HaircutsCard".
    /// </summary>
    public static TheoryData<string> Screens => ["Intro", "Offline", "MainMenu", "QuitQuestion", "MenuLoading", "TypeChoice", "Haircuts", "Tattoos", "AdTest"];

    static void Show(MenuFixture game, string screen)
    {
        switch (screen)
        {
            case "Intro":
                game.Start(GameScenes.Splash);
                game.Host.StepSeconds(1.5f);
                break;
            case "Offline":
                game.Services.Network.Reachability = NetworkReachability.NotReachable;
                game.Start(GameScenes.Splash);
                break;
            case "MainMenu" or "QuitQuestion" or "MenuLoading":
                game.Start(GameScenes.MainMenu);
                if (screen == "QuitQuestion") game.Press(Key.Escape);
                if (screen == "MenuLoading") Menu.Instance!.playLevel();
                break;
            case "AdTest":
                game.Start(GameScenes.AdTest);
                break;
            default:
                game.Start(GameScenes.LevelSelection);
                if (screen != "TypeChoice") game.Click(SceneObject.Find(screen + "Card")!.GetRequiredComponent<Button>());
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_of_the_menus_reads_at_4_5_to_1_against_what_is_behind_it(string screen)
    {
        using var game = new MenuFixture();
        Show(game, screen);
        // Kept short of the two-second wait after play, so that MenuLoading is still on its
        // loading screen.
        game.Host.StepSeconds(0.4f);

        var (failures, checkedTexts) = TextContrast.Check(game.Host.Runtime.GetSystem<UiSystem>());
        // Without this, a screen that drew no text would pass with no failures.
        Assert.True(checkedTexts > 0, "no text was drawn");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
