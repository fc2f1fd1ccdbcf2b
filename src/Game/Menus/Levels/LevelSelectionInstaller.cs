/*
 * Builds the level-selection canvas and wires it to LevelSelection, which stores the chosen level
 * and loads scenes, and to LevelType, which switches between the views. Install splits the levels
 * by kind into two lists of indices, and List turns each into a hidden grid of cards. An index is
 * a level's place in the full list, not in its grid, and the cards, stored unlocks and click
 * handlers all use it. The screen opens on the choice of kind, with only the button back to the
 * menu showing.
 */
using System.Numerics;
using Chairside.Game.Menus.Splash;
using Chairside.Game.Menus.Widgets;
using Chairside.Game.Modules;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus.Levels;

/// <summary>
/// The level selection: first the choice between haircut work (cuts, shaves, masks and colour) and tattoos, then
/// that kind's levels as a grid of cards; a back button for each step, and Escape for whichever shows.
/// </summary>
public sealed class LevelSelectionInstaller(IReadOnlyList<LevelDefinition> levels) : IInstaller
{
    const float Margin = 48;
    const float Gap = 24;

    public void Install(SceneContext scene)
    {
        var canvas = WidgetKit.Canvas("LevelCanvas", 0);
        IntroArt.AddBackdrop(canvas);
        var selection = scene.Add(scene.Managers.AddComponent<LevelSelection>());
        var type = scene.Managers.AddComponent<LevelType>();

        // The two conditions are opposites, so each level lands in exactly one list. Kinds cut,
        // tattoo, cut give haircuts [0, 2] and tattoos [1].
        var haircuts = Indices(l => l.Kind != LevelKind.Tattoo);
        var tattoos = Indices(l => l.Kind == LevelKind.Tattoo);
        var choice = WidgetKit.Fill(canvas, "TypeSelection");
        MenuWidgets.Heading(WidgetKit.Place(choice, "Heading", new Vector2(0.5f, 0f), new Vector2(900, 96), new Vector2(0, 40)), "Choose your work");
        TypeCard.Build(choice, "Haircuts", "Cuts, shaves, masks and colour", haircuts, ToolIcons.Trimmer(), -1, type.haircutLevelselected);
        TypeCard.Build(choice, "Tattoos", "Ink on the neck, back, face and head", tattoos, ToolIcons.TattooMachine(), 1, type.tattooLevelselected);

        // Both List calls write into this one array, each at its levels' own indices, and together
        // they fill every slot. The copy into selection.Levels must come after both, or it would
        // take over empty slots.
        var buttons = new SceneObject[levels.Count];
        var haircutList = List(canvas, "HaircutLevels", "Haircuts", haircuts, columns: 8, selection, buttons);
        var tattooList = List(canvas, "TattooLevels", "Tattoos", tattoos, columns: 4, selection, buttons);
        selection.Levels = [.. buttons];

        var toMenu = Back(canvas, "BackButton", () => selection.Loading(GameScenes.MainMenu));
        var toChoice = Back(canvas, "BackToTypesButton", type.backbtnClicked);
        // Matches the opening view: the choice is showing and both lists are inactive. From here
        // LevelType swaps the two back buttons together with the views.
        toChoice.Button.SceneObject.SetActive(false);
        var cash = MenuWidgets.CashPill(WidgetKit.Place(canvas, "CashBalance", new Vector2(1f, 0f), new Vector2(320, 88), new Vector2(-Margin, 40)));
        cash.Text = StoreFileSystem.Cash.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var loading = WidgetKit.LoadingScreen(canvas);
        selection.LoadingScreen = loading.SceneObject;
        type.typeselection = choice.SceneObject;
        type.haircutLevel = haircutList;
        type.TattooLevel = tattooList;
        type.originalbackBtn = toMenu.Button.SceneObject;
        type.back2btn = toChoice.Button.SceneObject;
        // Escape presses the first button here that can be pressed, and LevelType shows one of the
        // two at a time. Listing the loading screen as an overlay stops Escape from starting a
        // second load during the first.
        canvas.SceneObject.AddComponent<EscapeBack>(e =>
        {
            e.BackButtons = [toChoice.Button, toMenu.Button];
            e.Overlays = [loading.SceneObject];
        });
    }

    List<int> Indices(Func<LevelDefinition, bool> kind) => [.. Enumerable.Range(0, levels.Count).Where(i => kind(levels[i]))];

    SceneObject List(Canvas canvas, string name, string title, List<int> members, int columns, LevelSelection selection, SceneObject[] buttons)
    {
        var list = WidgetKit.Fill(canvas, name, active: false);
        MenuWidgets.Heading(WidgetKit.Place(list, "Heading", new Vector2(0.5f, 0f), new Vector2(900, 96), new Vector2(0, 40)), title);
        // Integer division rounded up: 17 levels in 8 columns give (17 + 7) / 8 = 3 rows, while 16
        // give 2.
        var rows = (members.Count + columns - 1) / columns;
        // Gaps lie only between cards, so 8 columns measure 8 * 200 + 7 * 24 = 1768 wide. A short
        // last row does not narrow the grid.
        var size = new Vector2(columns * LevelCard.Width + (columns - 1) * Gap, rows * LevelCard.Height + (rows - 1) * Gap);
        var grid = WidgetKit.Place(list, "Grid", new Vector2(0.5f), size, new Vector2(0, 56));
        for (var n = 0; n < members.Count; n++)
        {
            var index = members[n];
            // The place in the grid comes from n, not from the level's index. With 8 columns, n =
            // 9 is column 1 of row 1, at (224, 304).
            var box = new UiRect(n % columns * (LevelCard.Width + Gap), n / columns * (LevelCard.Height + Gap), LevelCard.Width, LevelCard.Height);
            buttons[index] = LevelCard.Build(grid, box, index, levels[index], () => selection.playLevel(index));
        }
        return list.SceneObject;
    }

    /// <summary>
    /// Both back buttons get the same place and size, so only one of them may be active at a time.
    /// </summary>
    static ButtonWidget Back(Canvas canvas, string name, Action onClick) =>
        MenuWidgets.IconButton(WidgetKit.Place(canvas, name, Vector2.Zero, new Vector2(208, 80), new Vector2(Margin, 40)),
            "Back", MenuIcons.Arrow(right: false), UiTheme.Secondary, UiTheme.BodySize, onClick);
}
