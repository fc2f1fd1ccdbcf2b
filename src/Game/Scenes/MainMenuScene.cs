using System.Numerics;
using Chairside.Game.Services;
using Chairside.Platform.Core;

namespace Chairside.Game.Scenes;

/// <summary>A placeholder main menu: the title, a play button that loads the gameplay scene, and a note that the menus come later.</summary>
public static class MainMenuScene
{
    public static MainMenuPlaceholder Build()
    {
        new SceneObject("Analytics").AddComponent<FireBaseManagment>();
        var canvas = UiBuilder.Canvas("MenuCanvas", 0);
        UiBuilder.Image(UiBuilder.Fill(canvas, "Background"), UiTheme.LoadingBackground);
        var title = UiBuilder.Place(canvas, "Title", new Vector2(0.5f), new Vector2(1200, UiTheme.TitleHeight * 1.4f), new Vector2(0, -200));
        UiBuilder.Text(title, "Chairside", UiTheme.TitleSize * 1.3f, UiTheme.Text);
        var note = UiBuilder.Place(canvas, "Note", new Vector2(0.5f), new Vector2(1200, UiTheme.MessageHeight), new Vector2(0, -80));
        UiBuilder.Text(note, "The full menus arrive in a later update.", UiTheme.MessageSize, UiTheme.MutedText);
        var play = UiBuilder.Place(canvas, "PlayButton", new Vector2(0.5f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight), new Vector2(0, 80));
        var loading = UiBuilder.LoadingScreen(canvas);
        var menu = new SceneObject("Menu").AddComponent<MainMenuPlaceholder>(m => m.LoadingScreen = loading.SceneObject);
        UiBuilder.Button(play, "Play", UiTheme.ButtonFontSize, UiTheme.Primary, menu.Play);
        return menu;
    }
}
