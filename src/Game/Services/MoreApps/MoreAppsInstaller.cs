using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Services.Web;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.MoreApps;

/// <summary>
/// The cross-promotion card at the left edge of the screen, on a canvas of its own: a title, a "Loading" note until
/// the first app arrives, and the list of one promoted app; the handler, the shown-apps list and the rotation timer.
/// </summary>
/// <param name="settings">Read from the content folder when absent.</param>
public sealed class MoreAppsInstaller(WebServiceSettings? settings = null) : IInstaller
{
    /// <summary>Beneath the screen's own canvas, so that the panels a screen opens over itself dim the card as well.</summary>
    public const int SortOrder = -1;
    static readonly Vector2 CardSize = new(520, 280);

    public void Install(SceneContext scene)
    {
        var web = settings ?? WebServiceSettings.Load(WebServiceSettings.DefaultPath);
        var canvas = WidgetKit.Canvas("MoreAppsCanvas", SortOrder);
        // At the left edge: the right edge holds the menu's button column, which the card would cover.
        var card = WidgetKit.Place(canvas, "MoreAppsPanel", new Vector2(0f, 0.5f), CardSize, new Vector2(40, 0));
        WidgetKit.Surface(card, UiTheme.Card);
        WidgetKit.Text(WidgetKit.Band(card, "Title", 20, 60, 20), "More games", UiTheme.MessageSize, UiTheme.Text);
        var viewport = WidgetKit.Band(card, "Apps", 100, MoreAppsList.RowHeight, 20);
        WidgetKit.Text(WidgetKit.Fill(viewport, "Loading"), "Loading", UiTheme.MessageSize, UiTheme.MutedText);
        var content = WidgetKit.Fill(viewport, "Content");
        var list = viewport.AddComponent<ListView>(l => l.Content = content);

        var promotion = new SceneObject("MoreApps");
        promotion.AddComponent<BundleIdList>();
        scene.Add(promotion.AddComponent<MoreAppsHandler>(h =>
        {
            h.configFileUrl = web.MoreAppsDescriptorUrl;
            h.link = web.MoreAppsLink;
            h.List = new MoreAppsList(list, card.SceneObject);
        }));
        promotion.AddComponent<DOYU>();
    }
}
