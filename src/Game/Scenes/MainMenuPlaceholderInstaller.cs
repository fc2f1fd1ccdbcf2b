/*
 * Builds a one-canvas menu in code, with a backdrop, title, note and Play button, plus the loading
 * screen that Play reveals. Construction order matters: the loading screen is handed to the menu
 * component, and the component's Play method is then handed to the button.
 */
using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;

namespace Chairside.Game.Scenes;

/// <summary>The stand-in menu's canvas and play action, until the menus arrive with their own module.</summary>
public sealed class MainMenuPlaceholderInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var canvas = WidgetKit.Canvas("MenuCanvas", 0);
        WidgetKit.Image(WidgetKit.Fill(canvas, "Background"), UiTheme.LoadingBackground);
        // Offsets run from the canvas centre with y growing downward, so -200 puts the title above
        // the note at -80, and 80 puts the button below both.
        var title = WidgetKit.Place(canvas, "Title", new Vector2(0.5f), new Vector2(1200, UiTheme.TitleHeight * 1.5f), new Vector2(0, -200));
        WidgetKit.Text(title, "Chairside", UiTheme.TitleSize * 1.5f, UiTheme.Text);
        var note = WidgetKit.Place(canvas, "Note", new Vector2(0.5f), new Vector2(1200, UiTheme.MessageHeight), new Vector2(0, -80));
        WidgetKit.Text(note, "The full menus arrive in a later update.", UiTheme.MessageSize, UiTheme.MutedText);
        var play = WidgetKit.Place(canvas, "PlayButton", new Vector2(0.5f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight), new Vector2(0, 80));
        var loading = WidgetKit.LoadingScreen(canvas);
        var menu = scene.Add(new SceneObject("Menu").AddComponent<MainMenuPlaceholder>(m => m.LoadingScreen = loading.SceneObject));
        WidgetKit.Button(play, "Play", UiTheme.ButtonFontSize, UiTheme.Primary, menu.Play);
    }
}
