/*
 * Tests the level selection screen: which levels are open, what a chosen level sets off, and how
 * Escape leads back. Each test starts the scene through MenuFixture, acts by clicks, keys or
 * direct calls, and reads the outcome from the scene objects, StoreFileSystem and the recorded
 * analytics. The helpers look the LevelSelection up at each use, so they work only while that
 * scene is loaded.
 */
using Chairside.Game.Menus;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Menus;

public class LevelSelectionTests
{
    static LevelSelection Selection => SceneObject.FindComponent<LevelSelection>()!;

    /// <summary>
    /// A level button's child 0 is its lock overlay and child 1 the second overlay, so the order of
    /// the children matters here.
    /// </summary>
    static bool Locked(int level) => Selection.Levels[level].Transform.GetChild(0).SceneObject.ActiveSelf;

    static bool Pressable(int level) => Selection.Levels[level].GetRequiredComponent<Button>().Interactable;

    [Fact]
    public void The_first_visit_opens_level_0_only_and_a_single_unlock_opens_its_button_and_clears_the_second_overlay()
    {
        using var game = new MenuFixture().Start(GameScenes.LevelSelection);

        Assert.Equal(GameplayFixture.ShippedLevels.Count, Selection.Levels.Count);
        Assert.True(Pressable(0) && !Locked(0));
        Assert.All(Enumerable.Range(1, Selection.Levels.Count - 1), i => Assert.True(!Pressable(i) && Locked(i), $"level {i}"));
        Assert.Contains(new AnalyticsEvent("UserInScene", GameScenes.LevelSelection, 1), game.Analytics.Events);

        // Switched on by hand, so that the check after the unlock can see it go off.
        Selection.Levels[3].Transform.GetChild(1).SceneObject.SetActive(true);
        Selection.unlockSpecifLevel(3);
        Assert.Equal(1, StoreFileSystem.GetUnlockedLevel(3));
        Assert.True(Pressable(3));
        Assert.False(Selection.Levels[3].Transform.GetChild(1).SceneObject.ActiveSelf);
        Assert.True(Locked(3), "the lock overlay stays until the screen opens again");
    }

    [Fact]
    public void Choosing_level_4_stores_it_reports_it_and_loads_the_gameplay_scene_behind_the_loading_screen()
    {
        using var game = new MenuFixture().Start(GameScenes.LevelSelection);
        // The stored number is set before unlockLevel is called, so that level 4 can be pressed;
        // its button sits in the haircut list, which the card opens first.
        StoreFileSystem.Unlocklevel = 4;
        Selection.unlockLevel();
        game.Click(SceneObject.Find("HaircutsCard")!.GetRequiredComponent<Button>());
        game.Host.StepFrame();
        game.Click(Selection.Levels[4].GetRequiredComponent<Button>());

        Assert.Equal(4, StoreFileSystem.Level);
        Assert.Contains(new AnalyticsEvent("UserHasSelected", "Level4", 1), game.Analytics.Events);
        Assert.True(Selection.LoadingScreen.ActiveSelf);
        game.StepUntilScene(GameScenes.Gameplay);
    }

    [Fact]
    public void The_kinds_split_the_levels_and_escape_walks_back_from_a_list_to_the_choice_and_on_to_the_main_menu()
    {
        using var game = new MenuFixture().Start(GameScenes.LevelSelection);
        var type = SceneObject.FindComponent<LevelType>()!;
        // The list is still hidden at this point, so its buttons are found only with the inactive
        // ones included.
        var haircutLevels = type.haircutLevel.GetComponentsInChildren<Button>(includeInactive: true).Select(b => b.SceneObject);
        var levels = GameplayFixture.ShippedLevels;
        // Tattoo is the only kind kept out of the haircut list; a level of another kind must be in
        // it, or this fails.
        Assert.All(Selection.Levels, (button, i) =>
            Assert.Equal(levels[i].Kind != LevelKind.Tattoo, haircutLevels.Contains(button)));

        game.Click(SceneObject.Find("HaircutsCard")!.GetRequiredComponent<Button>());
        Assert.True(type.haircutLevel.ActiveSelf && type.back2btn.ActiveSelf);
        Assert.False(type.typeselection.ActiveSelf || type.originalbackBtn.ActiveSelf);

        game.Press(Key.Escape);
        Assert.True(type.typeselection.ActiveSelf && type.originalbackBtn.ActiveSelf);
        Assert.False(type.haircutLevel.ActiveSelf || type.TattooLevel.ActiveSelf || type.back2btn.ActiveSelf);

        // The first Escape went from the list to the choice; this one starts at the choice and so
        // leaves the scene.
        game.Press(Key.Escape);
        game.StepUntilScene(GameScenes.MainMenu);
    }
}
