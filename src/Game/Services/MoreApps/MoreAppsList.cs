using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.MoreApps;

/// <summary>The cross-promotion's list view: one row per app, its icon beside its name, the whole row a button.</summary>
/// <param name="card">The panel around the list, put away while there is nothing to promote.</param>
public sealed class MoreAppsList(ListView list, SceneObject? card = null)
{
    public const float RowHeight = 150f;

    public ListView View { get; } = list;

    public void Clear() => View.Clear();

    /// <summary>
    /// The list could not be fetched: a card that would only ever say "Loading" goes away until an app arrives, so a
    /// player without a network sees a clean menu rather than a page that never fills.
    /// </summary>
    public void Unavailable()
    {
        if (View.Content is { } content && content.SceneObject.Transform.ChildCount == 0) card?.SetActive(false);
    }

    public void Add(ItemContainer item)
    {
        card?.SetActive(true);
        var row = new SceneObject("MoreApp").AddComponent<RectLayout>(r => r.SizeDelta = new Vector2(0, RowHeight));
        View.Add(row.SceneObject);
        var button = WidgetKit.Button(row, item.appName, UiTheme.ButtonFontSize, UiTheme.Secondary, item.btnAction);
        button.Caption.RectLayout.OffsetMin = new Vector2(RowHeight, 0);
        var icon = WidgetKit.Place(row, "Icon", new Vector2(0, 0.5f), new Vector2(RowHeight - 20, RowHeight - 20), new Vector2(10, 0));
        icon.Pivot = new Vector2(0, 0.5f);
        WidgetKit.Image(icon, item.sprite is null ? UiTheme.BarTrack : Platform.Mathematics.Color.White, raycastTarget: false).Texture = item.sprite;
    }
}
