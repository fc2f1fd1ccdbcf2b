/*
 * Searches the gameplay screen for fully transparent widgets that would catch the pointer before
 * it reaches the salon.
 */
using System.Numerics;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Scenes;

public class PointerBlockingTests
{
    static bool TakesThePointer(SceneObject obj)
    {
        // Parents are searched too, because a handler further up also makes a hit on its child
        // intended.
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.Components.Any(c => c is IPointerDownHandler or IPointerDragHandler or IPointerClickHandler or IPointerUpHandler))
                return true;
        return false;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the fade to black, over everything, starts clear
    public void No_invisible_widget_without_a_pointer_handler_keeps_the_pointer_from_the_salon(bool fading)
    {
        using var game = new GameplayFixture();
        game.Scene.Ui.FadingPanel.SetActive(fading);
        var raycaster = game.Host.Runtime.GetSystem<UiSystem>().Raycaster;

        var blockers = new SortedSet<string>();
        // Samples the 1920x1080 screen every 40 pixels, 48 by 27 points. Only the widget the
        // raycast returns is judged, and the set lists a name once however many points hit it.
        for (var x = 20; x < 1920; x += 40)
            for (var y = 20; y < 1080; y += 40)
                if (raycaster.Raycast(new Vector2(x, y)) is { } hit && hit.DrawColor.A == 0f && !TakesThePointer(hit.SceneObject))
                    blockers.Add(hit.Name);

        Assert.Empty(blockers);
    }
}
