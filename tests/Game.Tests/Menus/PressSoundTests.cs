using Chairside.Game.Scenes;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Menus;

public class PressSoundTests
{
    [Fact]
    public void The_cards_of_the_level_selection_sound_the_press_effect_like_the_kit_buttons()
    {
        using var game = new MenuFixture().Start(GameScenes.LevelSelection);
        var effects = AudioController.audioControllerInstance!.sfx_AudioSource;

        // The choice of kind, and a level card, whose hit area is a child of the part that shrinks.
        foreach (var name in new[] { "HaircutsCard", "Level0" })
        {
            effects.Clip = null;
            game.Click(SceneObject.Find(name)!.GetRequiredComponent<Button>());
            Assert.Equal("button", effects.Clip?.Name);
        }
    }
}
