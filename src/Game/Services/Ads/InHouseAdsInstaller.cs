using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Services.Ads.Creatives;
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

    public void Install(SceneContext scene)
    {
        var big = FullScreen(out var sideBig);
        var ads = scene.Add(new InHouseAds(big, Banner(), SidePieces(out var second), second));
        scene.Add(scene.Managers.AddComponent<InHouseMrectMangment>(m => m.SideBig = sideBig));
        ApplovinMediationManager.Instance?.AdoptInHouseBanners([ads.Banner]);
    }

    /// <summary>
    /// The full-screen poster over a dimmed backdrop. Its child 0 is the poster's card and the card's child 0 the
    /// artwork with the "Ad" badge, the piece the facade shows with the advertisement.
    /// </summary>
    static SceneObject FullScreen(out SceneObject sideBig)
    {
        var big = Holder(InHouseFullScreen.HolderName);
        var advert = WidgetKit.Fill(big, "InHouseAdvert", active: false);
        WidgetKit.Image(advert, UiTheme.Backdrop);
        var poster = AdLook.Poster(advert, AdCreatives.Haircuts, AdLook.InHouseBadge).Root;
        AdLook.PosterClose(poster, () => advert.SceneObject.SetActive(false));
        sideBig = SideBig(big);
        return advert.SceneObject;
    }

    /// <summary>The in-house card in the medium rectangle's place and size, for a mediation that has none.</summary>
    static SceneObject SideBig(Canvas big)
    {
        var position = ApplovinMediationManager.Instance?.selectMRectBannerPosition ?? ApplovinMediationManager.DefaultMrecPosition;
        var card = WidgetKit.Place(big, "InHouseMrec", AdViewAnchor.Of(position), UiTheme.AdMrecSize, active: false);
        AdLook.Rectangle(card, AdCreatives.Tattoos, AdLook.InHouseBadge);
        return card.SceneObject;
    }

    static SceneObject Banner()
    {
        var ban = Holder("Ban");
        // In the banner's own slot, since the two take turns there.
        var position = ApplovinMediationManager.Instance?.selectBannerPosition ?? ApplovinMediationManager.DefaultBannerPosition;
        var strip = WidgetKit.Place(ban, "InHouseBanner", AdViewAnchor.Of(position), UiTheme.AdBannerSize, active: false);
        AdLook.Strip(strip, AdCreatives.DailyGift, AdLook.InHouseBadge, rightGutter: AdLook.CornerCloseRoom);
        AdLook.CornerClose(strip);
        return strip.SceneObject;
    }

    static SceneObject SidePieces(out SceneObject second)
    {
        var two = Holder("2");
        var first = SidePiece(two, "InHouseSideLeft", 0f, AdCreatives.Colour);
        second = SidePiece(two, "InHouseSideRight", 1f, AdCreatives.LuckySpin);
        return first;
    }

    static SceneObject SidePiece(Component parent, string name, float side, AdCreative creative)
    {
        var piece = WidgetKit.Place(parent, name, new Vector2(side, 0.5f), new Vector2(UiTheme.CornerButtonWidth, UiTheme.PanelWidth / 2), active: false);
        AdLook.Tower(piece, creative, AdLook.InHouseBadge);
        AdLook.CornerClose(piece);
        return piece.SceneObject;
    }

    /// <summary>The named object and its empty slot 0, so that the advertisement it carries is child 1.</summary>
    static Canvas Holder(string name)
    {
        var canvas = WidgetKit.Canvas(name, CanvasOrder);
        WidgetKit.Fill(canvas, "Slot");
        return canvas;
    }
}
