using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Particles;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

public sealed partial class GameplayInterfaceInstaller
{
    /// <summary>Each level names itself on screen when it starts, and celebrates its completion with what it pays.</summary>
    static void LinkLevelMoments(SceneContext scene, UIManager ui, GameplayScreen screen)
    {
        var levels = scene.Get<AuthoredLevels>();
        for (var i = 0; i < levels.Definitions.Count; i++)
        {
            var objective = levels.Objectives[i];
            var title = $"Level {i + 1}: {levels.Definitions[i].Name}";
            var earned = $"Your customer loves the new look: +${objective.onCompleteCash}";
            // Written when the level starts: the salon's finish reports to the hub without the objective's own
            // completion, and its panel must still say what the level paid.
            objective.onEnable!.AddListener(() =>
            {
                screen.LevelLabel.Text = title;
                screen.Complete.Message.Text = earned;
            });
            objective.onComplete!.AddListener(ui.PlayUiPartical);
        }
    }

    static Button CornerButton(RectLayout parent, string caption, int slot, Action onClick) =>
        WidgetKit.Button(WidgetKit.CornerSlot(parent, caption + "Button", slot), caption, UiTheme.CornerFontSize, UiTheme.Secondary, onClick).Button;

    /// <summary>A round-feel touch pad in a bottom corner with its caption; the controls that use it come with their modes.</summary>
    static RectLayout ControlPad(RectLayout parent, string name, string caption, Vector2 corner, Vector2 offset)
    {
        const float side = 240;
        var pad = WidgetKit.Place(parent, name, corner, new Vector2(side, side), offset);
        WidgetKit.Surface(pad, UiTheme.Secondary.WithAlpha(0.55f), radius: side / 2);
        // The pad lets the world show through, so its caption brings its own plate.
        WidgetKit.Caption(WidgetKit.Fill(pad, "Caption"), caption, UiTheme.CornerFontSize, UiTheme.Text);
        return pad;
    }

    static void ChairMarker(SceneContext scene, RectLayout hud)
    {
        var indicator = WidgetKit.Place(hud, "ChairMarker", Vector2.Zero, new Vector2(UiTheme.MarkerSize, UiTheme.MarkerSize));
        indicator.Pivot = new Vector2(0.5f);
        WidgetKit.Surface(indicator, UiTheme.Primary.WithAlpha(0.85f), radius: UiTheme.MarkerSize / 2, raycastTarget: false);
        var distance = WidgetKit.Place(indicator, "Distance", new Vector2(0.5f, 1f), new Vector2(160, UiTheme.MarkerLabelSize * 1.4f), new Vector2(0, UiTheme.Grid));
        distance.Pivot = new Vector2(0.5f, 0f);
        scene.Get<SalonRoom>().Chair.AddComponent<HudMarker>(m =>
        {
            m.system = scene.Get<HudSystem>();
            m.indicator = indicator;
            m.distanceLabel = WidgetKit.Caption(distance, "", UiTheme.MarkerLabelSize, UiTheme.Text);
            m.offset = new Vector3(0, 1.6f, 0);
        });
    }
}
