using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The game's own advertisements, found by name by the ad facade: "Big" holds the full-screen one at child 1 and the medium rectangle's stand-in at child 2, "Ban"
/// the banner at child 1 and "2" side pieces at children 1 and 2. Each child 0 is an empty slot so the indices hold.
/// They promote the game's own modes, so an empty ad network still leaves something worth seeing.
/// </summary>
public sealed class InHouseAdsInstaller : IInstaller
{
    // Above the menus' loading screens, so an in-house advertisement is never hidden behind the scene it covers.
    public const int CanvasOrder = 900;
    const string Label = "Advertisement · Chairside";

    public void Install(SceneContext scene)
    {
        var big = FullScreen(out var sideBig);
        var ads = scene.Add(new InHouseAds(big, Banner(), SidePieces(out var second), second));
        scene.Add(scene.Managers.AddComponent<InHouseMrectMangment>(m => m.SideBig = sideBig));
        ApplovinMediationManager.Instance?.AdoptInHouseBanners([ads.Banner]);
    }

    static SceneObject FullScreen(out SceneObject sideBig)
    {
        var big = Holder(InHouseFullScreen.HolderName);
        PanelWidget? panel = null;
        panel = WidgetKit.Panel(big, "InHouseAdvert", Label, "New styles wait in the level selection: try the next chair.",
            new PanelButton("Close", true, () => panel!.Root.SceneObject.SetActive(false)));
        Badge(panel.Root.Transform.GetChild(0).SceneObject.GetComponent<RectLayout>()!);
        sideBig = SideBig(big);
        return panel.Root.SceneObject;
    }

    /// <summary>The in-house card in the medium rectangle's place and size, for a mediation that has none.</summary>
    static SceneObject SideBig(Canvas big)
    {
        var position = ApplovinMediationManager.Instance?.selectMRectBannerPosition ?? ApplovinMediationManager.DefaultMrecPosition;
        var card = WidgetKit.Place(big, "InHouseMrec", AdViewAnchor.Of(position), UiTheme.AdMrecSize, active: false);
        WidgetKit.Surface(card, UiTheme.Card);
        WidgetKit.Text(WidgetKit.Fill(card, "Label"), Label + "\nA new client waits in the salon", UiTheme.CaptionSize, UiTheme.Text);
        return card.SceneObject;
    }

    /// <summary>The "AD" badge on the backdrop, the piece the facade shows with the advertisement.</summary>
    static void Badge(RectLayout backdrop)
    {
        var badge = WidgetKit.Place(backdrop, "Badge", new Vector2(0f, 0f), new Vector2(UiTheme.CornerButtonWidth, UiTheme.CornerButtonHeight),
            new Vector2(UiTheme.CornerMargin), active: false);
        WidgetKit.Surface(badge, UiTheme.Primary);
        WidgetKit.Text(badge, "AD", UiTheme.HeadingSize, UiTheme.Ink);
    }

    static SceneObject Banner()
    {
        var ban = Holder("Ban");
        // In the banner's own slot, since the two take turns there.
        var position = ApplovinMediationManager.Instance?.selectBannerPosition ?? ApplovinMediationManager.DefaultBannerPosition;
        var strip = WidgetKit.Place(ban, "InHouseBanner", AdViewAnchor.Of(position), UiTheme.AdBannerSize, active: false);
        WidgetKit.Surface(strip, UiTheme.Card);
        WidgetKit.Text(WidgetKit.Fill(strip, "Label"), Label + ": the salon's daily client pays double", UiTheme.CaptionSize, UiTheme.Text);
        Close(strip);
        return strip.SceneObject;
    }

    static SceneObject SidePieces(out SceneObject second)
    {
        var two = Holder("2");
        var first = SidePiece(two, "InHouseSideLeft", 0f, "Open your own shop of styles");
        second = SidePiece(two, "InHouseSideRight", 1f, "Tattoos and dyes in the hub");
        return first;
    }

    static SceneObject SidePiece(Component parent, string name, float side, string pitch)
    {
        var piece = WidgetKit.Place(parent, name, new Vector2(side, 0.5f), new Vector2(UiTheme.CornerButtonWidth, UiTheme.PanelWidth / 2), active: false);
        WidgetKit.Surface(piece, UiTheme.Card);
        WidgetKit.Text(WidgetKit.Fill(piece, "Label"), Label + "\n" + pitch, UiTheme.CaptionSize, UiTheme.Text);
        Close(piece);
        return piece.SceneObject;
    }

    static void Close(RectLayout ad)
    {
        var corner = WidgetKit.Place(ad, "Close", new Vector2(1f, 0f), new Vector2(UiTheme.CornerButtonHeight / 2));
        WidgetKit.Button(corner, "X", UiTheme.CaptionSize, UiTheme.Secondary, () => ad.SceneObject.SetActive(false));
    }

    /// <summary>The named object and its empty slot 0, so that the advertisement it carries is child 1.</summary>
    static Canvas Holder(string name)
    {
        var canvas = WidgetKit.Canvas(name, CanvasOrder);
        WidgetKit.Fill(canvas, "Slot");
        return canvas;
    }
}
