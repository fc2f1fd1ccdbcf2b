/*
 * Builds two pieces of the main menu: the character picker and the quit question. The picker's
 * arrows drive a CharacterChoice, which changes the stored character and updates the name between
 * them. The quit panel joins the caller's list of overlays, so that the menu's Escape handling
 * leaves the key to the panel while it is open.
 */
using System.Numerics;
using Chairside.Game.Menus.Widgets;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

public sealed partial class MainMenuInstaller
{
    /// <summary>The arrows either side of the character's name, above the play button.</summary>
    static void CharacterPicker(Canvas canvas, ChangeCharcaters characters)
    {
        // The order must follow the character models, because CharacterChoice uses one stored
        // number for both. The first name is only a placeholder until its Start shows the stored
        // character's.
        string[] names = ["Sam", "Theo", "Mia"];
        var bottom = new Vector2(0.5f, 1f);
        var plate = WidgetKit.Place(canvas, "CharacterName", bottom, new Vector2(320, 80), new Vector2(StageCentre, -216));
        WidgetKit.Surface(plate, UiTheme.Card, 40);
        var name = WidgetKit.Text(WidgetKit.Fill(plate, "Name"), names[0], UiTheme.HeadingSize, UiTheme.Text);
        var choice = plate.AddComponent<CharacterChoice>(c =>
        {
            c.Models = characters;
            c.NameLabel = name;
            c.Names = [.. names];
        });
        // At 216 from the centre, each 88-wide arrow stands 12 clear of the 320-wide plate: 216 -
        // 160 - 44.
        Arrow(canvas, "PreviousCharacter", right: false, new Vector2(StageCentre - 216, -216), choice.Previous);
        Arrow(canvas, "NextCharacter", right: true, new Vector2(StageCentre + 216, -216), choice.Next);
    }

    static void Arrow(Canvas canvas, string name, bool right, Vector2 offset, Action onClick)
    {
        var place = WidgetKit.Place(canvas, name, new Vector2(0.5f, 1f), new Vector2(88, 80), offset);
        WidgetKit.Button(place, "", UiTheme.BodySize, UiTheme.Secondary, onClick);
        // Centres the 56 icon on the 88 by 80 button: 16 at each side, 12 above and below.
        var icon = WidgetKit.Box(place, "Icon", new UiRect(16, 12, 56, 56));
        WidgetKit.Image(icon, Color.White, raycastTarget: false).Texture = MenuIcons.Arrow(right);
    }

    /// <summary>The top-left leave button and the question it opens; Escape opens it too and closes it again.</summary>
    static ButtonWidget QuitPanel(Canvas canvas, List<SceneObject> overlays)
    {
        // Declared before it is built because the "Keep playing" handler refers to it. The handler
        // runs only on a press, when the panel has been assigned.
        PanelWidget? panel = null;
        panel = WidgetKit.Panel(canvas, "QuitPanel", "Leave the salon?", "Your cash and levels are kept for next time.",
            new PanelButton("Quit", true, Application.Quit),
            new PanelButton("Keep playing", false, () => panel!.Root.SceneObject.SetActive(false)));
        // The panel closes itself on Escape, and its place in overlays keeps the same release from
        // pressing the leave button and opening it again.
        panel.Root.AddComponent<GoAwayAtEscapeKey>();
        overlays.Add(panel.Root.SceneObject);
        var open = WidgetKit.Place(canvas, "LeaveButton", Vector2.Zero, new Vector2(208, 80), new Vector2(Margin, 40));
        // The button is made after the panel, so it is moved to the start of the canvas's children
        // to come before the panel instead of after it.
        open.Transform.SetAsFirstSibling();
        return MenuWidgets.IconButton(open, "Quit", MenuIcons.Leave, UiTheme.Secondary, UiTheme.BodySize, () => panel.Root.SceneObject.SetActive(true));
    }
}
