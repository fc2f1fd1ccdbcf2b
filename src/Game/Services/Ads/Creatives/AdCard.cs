using Chairside.Platform.UI;

namespace Chairside.Game.Services.Ads.Creatives;

/// <summary>A built advertisement whose creative can be changed: the network's samples take turns on one card.</summary>
public sealed class AdCard(RectLayout root, Image tile, Image icon, TextLabel headline, TextLabel copy, TextLabel callToAction)
{
    public RectLayout Root => root;

    public void Show(AdCreative creative)
    {
        tile.Color = creative.Accent;
        icon.Texture = creative.Icon();
        headline.Text = creative.Headline;
        copy.Text = creative.Copy;
        callToAction.Text = creative.CallToAction;
    }
}
