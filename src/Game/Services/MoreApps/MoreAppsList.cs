using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.MoreApps;

/// <summary>The cross-promotion's list view: one row per app, its icon beside its name, the whole row a button.</summary>
public sealed class MoreAppsList(ListView list)
{
    public const float RowHeight = 150f;

    public ListView View { get; } = list;

    public void Clear() => View.Clear();

    public void Add(ItemContainer item)
    {
        var row = new SceneObject("MoreApp").AddComponent<RectLayout>(r => r.SizeDelta = new Vector2(0, RowHeight));
        View.Add(row.SceneObject);
        var button = WidgetKit.Button(row, item.appName, UiTheme.ButtonFontSize, UiTheme.Secondary, item.btnAction);
        button.Caption.RectLayout.OffsetMin = new Vector2(RowHeight, 0);
        var icon = WidgetKit.Place(row, "Icon", new Vector2(0, 0.5f), new Vector2(RowHeight - 20, RowHeight - 20), new Vector2(10, 0));
        icon.Pivot = new Vector2(0, 0.5f);
        WidgetKit.Image(icon, item.sprite is null ? UiTheme.BarTrack : Platform.Mathematics.Color.White, raycastTarget: false).Texture = item.sprite;
    }
}
