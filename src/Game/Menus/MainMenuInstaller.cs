using System.Numerics;
using Chairside.Game.Menus.Widgets;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>
/// The main menu over its 3D showcase: the title, cash and free cash at the top, the feature buttons down the
/// left, the links down the right, and the character choice and play at the bottom.
/// </summary>
public sealed partial class MainMenuInstaller : IInstaller
{
    const int LoadingCanvasOrder = 50;
    const float Margin = 48;
    const float ColumnWidth = 392;
    const float ColumnButtonHeight = 96;
    const float ColumnStep = ColumnButtonHeight + 24;

    /// <summary>The title, the character choice and play sit centred over the room left of the button column.</summary>
    const float StageCentre = -(ColumnWidth + Margin) / 2;

    public void Install(SceneContext scene)
    {
        var (characters, celebration) = MenuShowcase.Build();
        var canvas = WidgetKit.Canvas("MenuCanvas", 0);
        Title(canvas);
        var cash = MenuWidgets.CashPill(WidgetKit.Place(canvas, "CashBalance", new Vector2(1f, 0f), new Vector2(ColumnWidth, 88), new Vector2(-Margin, 40)));
        // On a canvas of its own above the menu's, so that the screens other modules add to the menu stay beneath it.
        var loading = WidgetKit.LoadingScreen(WidgetKit.Canvas("LoadingCanvas", LoadingCanvasOrder));
        var menu = scene.Managers.AddComponent<Menu>(m =>
        {
            m.cashText = [cash];
            m.LoadingScreen = loading.SceneObject;
            m.LoadingSlider = loading.Bar;
            m.LoadingText = loading.Label;
            m.UIPatical = celebration;
        });

        var freeCash = MenuWidgets.IconButton(WidgetKit.Place(canvas, "FreeCashButton", new Vector2(1f, 0f), new Vector2(ColumnWidth, 88), new Vector2(-Margin, 144)),
            "Free cash", MenuIcons.WatchForCash, UiTheme.Primary, UiTheme.BodySize, menu.showRewardAds);
        var column = WidgetKit.Place(canvas, "MenuButtons", new Vector2(1f, 0f), new Vector2(ColumnWidth, 6 * ColumnStep), new Vector2(-Margin, 264));
        var daily = Row(column, "DailyRewardButton", "Daily reward", MenuIcons.Gift);
        var spin = Row(column, "SpinButton", "Lucky spin", MenuIcons.Wheel);
        var settings = Row(column, "SettingsButton", "Settings", MenuIcons.Gear);
        var rate = Row(column, "RateUsButton", "Rate us", MenuIcons.Star, menu.Rate_Us);
        var privacy = Row(column, "PrivacyPolicyButton", "Privacy policy", MenuIcons.Shield, menu.Privacy_Policy);
        var moreGames = Row(column, "MoreGamesButton", "More games", MenuIcons.Tiles, menu.More_Games);
        column.AddComponent<ButtonColumn>(c =>
        {
            c.Optional = [daily.Button, spin.Button, settings.Button];
            c.Gap = ColumnStep - ColumnButtonHeight;
        });
        CharacterPicker(canvas, characters);
        var play = WidgetKit.Button(WidgetKit.Place(canvas, "PlayButton", new Vector2(0.5f, 1f), new Vector2(560, 128), new Vector2(StageCentre, -56)),
            "Play", UiTheme.TitleSize, UiTheme.Primary, menu.playLevel);

        var overlays = new List<SceneObject> { loading.SceneObject };
        var quit = QuitPanel(canvas, overlays);
        canvas.SceneObject.AddComponent<EscapeBack>(e =>
        {
            e.BackButtons = [quit.Button];
            e.Overlays = overlays;
        });
        scene.Add(menu);
        // The treasure moments of the reward screens reach the menu's celebration through it.
        scene.Add(scene.Managers.AddComponent<ExtraEvents>());
        scene.Add(new MainMenuScreen(menu, canvas, play, daily, spin, settings, rate, privacy, moreGames, freeCash, cash, characters, overlays));
    }

    static void Title(Canvas canvas)
    {
        // Below the banner strip, so that an advertisement never covers the game's name.
        var card = WidgetKit.Place(canvas, "Title", new Vector2(0.5f, 0f), new Vector2(880, 176), new Vector2(StageCentre, UiTheme.AdBannerSize.Y + UiTheme.CornerMargin));
        WidgetKit.Surface(card, UiTheme.Card, UiTheme.CornerRadius * 2);
        WidgetKit.Text(WidgetKit.Box(card, "GameName", new UiRect(UiTheme.PanelPadding, 12, 880 - 2 * UiTheme.PanelPadding, 112)),
            "Chairside", UiTheme.TitleSize * 1.6f, UiTheme.Text);
        WidgetKit.Surface(WidgetKit.Box(card, "Underline", new UiRect(340, 122, 200, 6)), UiTheme.Primary, 3, raycastTarget: false);
        WidgetKit.Text(WidgetKit.Box(card, "Tagline", new UiRect(UiTheme.PanelPadding, 132, 880 - 2 * UiTheme.PanelPadding, 36)),
            "Cuts, colour and ink", UiTheme.CaptionSize, UiTheme.MutedText);
    }

    /// <summary>A button of the right-hand column, placed by its <see cref="ButtonColumn"/>.</summary>
    static ButtonWidget Row(RectLayout column, string name, string caption, Texture icon, Action? onClick = null) =>
        MenuWidgets.IconButton(WidgetKit.Place(column, name, new Vector2(0.5f, 0f), new Vector2(ColumnWidth, ColumnButtonHeight)), caption, icon,
            UiTheme.Secondary, UiTheme.BodySize, onClick);
}
