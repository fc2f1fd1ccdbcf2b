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
    const float Margin = 48;
    const float ColumnButtonHeight = 96;
    const float ColumnStep = ColumnButtonHeight + 24;

    public void Install(SceneContext scene)
    {
        var (characters, celebration) = MenuShowcase.Build();
        var canvas = WidgetKit.Canvas("MenuCanvas", 0);
        Title(canvas);
        var cash = MenuWidgets.CashPill(WidgetKit.Place(canvas, "CashBalance", new Vector2(1f, 0f), new Vector2(320, 88), new Vector2(-Margin, 40)));
        var loading = WidgetKit.LoadingScreen(canvas);
        var menu = scene.Managers.AddComponent<Menu>(m =>
        {
            m.cashText = [cash];
            m.LoadingScreen = loading.SceneObject;
            m.LoadingSlider = loading.Bar;
            m.LoadingText = loading.Label;
            m.UIPatical = celebration;
        });

        var freeCash = Button(canvas, "FreeCashButton", "Free cash", MenuIcons.WatchForCash, UiTheme.Primary, new Vector2(1f, 0f), new Vector2(320, 88),
            new Vector2(-Margin, 144), menu.showRewardAds);
        var daily = Column(canvas, "DailyRewardButton", "Daily reward", MenuIcons.Gift, left: true, row: -1);
        var spin = Column(canvas, "SpinButton", "Lucky spin", MenuIcons.Wheel, left: true, row: 0);
        var settings = Column(canvas, "SettingsButton", "Settings", MenuIcons.Gear, left: true, row: 1);
        foreach (var optional in new[] { daily, spin, settings }) optional.Button.AddComponent<OptionalButton>();
        var rate = Column(canvas, "RateUsButton", "Rate us", MenuIcons.Star, left: false, row: -1, menu.Rate_Us);
        var privacy = Column(canvas, "PrivacyPolicyButton", "Privacy policy", MenuIcons.Shield, left: false, row: 0, menu.Privacy_Policy);
        var moreGames = Column(canvas, "MoreGamesButton", "More games", MenuIcons.Tiles, left: false, row: 1, menu.More_Games);
        CharacterPicker(canvas, characters);
        var play = WidgetKit.Button(WidgetKit.Place(canvas, "PlayButton", new Vector2(0.5f, 1f), new Vector2(560, 128), new Vector2(0, -56)),
            "Play", UiTheme.TitleSize, UiTheme.Primary, menu.playLevel);

        var overlays = new List<SceneObject> { loading.SceneObject };
        var quit = QuitPanel(canvas, overlays);
        // The loading screen covers everything, the question too.
        loading.Transform.SetAsLastSibling();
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
        var card = WidgetKit.Place(canvas, "Title", new Vector2(0.5f, 0f), new Vector2(880, 176), new Vector2(0, 32));
        WidgetKit.Surface(card, UiTheme.Card, UiTheme.CornerRadius * 2);
        WidgetKit.Text(WidgetKit.Box(card, "GameName", new UiRect(UiTheme.PanelPadding, 12, 880 - 2 * UiTheme.PanelPadding, 112)),
            "Chairside", UiTheme.TitleSize * 1.6f, UiTheme.Text);
        WidgetKit.Surface(WidgetKit.Box(card, "Underline", new UiRect(340, 122, 200, 6)), UiTheme.Primary, 3, raycastTarget: false);
        WidgetKit.Text(WidgetKit.Box(card, "Tagline", new UiRect(UiTheme.PanelPadding, 132, 880 - 2 * UiTheme.PanelPadding, 36)),
            "Cuts, colour and ink", UiTheme.CaptionSize, UiTheme.MutedText);
    }

    static ButtonWidget Column(Canvas canvas, string name, string caption, Texture icon, bool left, int row, Action? onClick = null)
    {
        var anchor = new Vector2(left ? 0f : 1f, 0.5f);
        return Button(canvas, name, caption, icon, UiTheme.Secondary, anchor, new Vector2(392, ColumnButtonHeight),
            new Vector2(left ? Margin : -Margin, row * ColumnStep), onClick);
    }

    static ButtonWidget Button(Canvas canvas, string name, string caption, Texture icon, Color fill, Vector2 anchor, Vector2 size, Vector2 offset, Action? onClick) =>
        MenuWidgets.IconButton(WidgetKit.Place(canvas, name, anchor, size, offset), caption, icon, fill, UiTheme.BodySize, onClick);
}
