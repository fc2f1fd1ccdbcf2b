using System.Numerics;
using Chairside.Game.Menus.Widgets;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Game.Services.Ads.Creatives;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Services.Ads;

/// <summary>
/// Draws the desktop's sample ads over the game: a full-screen poster whose close button appears after a short
/// count, a banner strip and a medium rectangle. Each carries the "Sample ad" badge and promotes one of the game's
/// own modes, taking turns through them.
/// </summary>
public sealed class SampleAdScreen : Component
{
    public const string Label = "Sample ad";
    public const float CloseAfterSeconds = 3;
    public const int SortOrder = 900;

    const float CountWidth = 248;

    RectLayout fullScreen = null!;
    AdCard poster = null!;
    RectLayout rewardLine = null!;
    TextLabel rewardText = null!;
    RectLayout closeCount = null!;
    TextLabel closeCountText = null!;
    Image closeCountRing = null!;
    ButtonWidget closeButton;
    RectLayout banner = null!;
    RectLayout mediumRectangle = null!;
    Action? onClose;
    float closableAt;
    int rewardAmount;
    bool rewarded;
    int promotion;

    /// <summary>The screen of this run, built on first use and kept across scene loads.</summary>
    public static SampleAdScreen Create()
    {
        var canvas = WidgetKit.Canvas("Sample ads", SortOrder);
        SceneManager.DontDestroyOnLoad(canvas.SceneObject);
        return canvas.AddComponent<SampleAdScreen>();
    }

    protected override void Wake()
    {
        banner = WidgetKit.Place(this, "Banner", Vector2.Zero, UiTheme.AdBannerSize, active: false);
        AdLook.Strip(banner, NextPromotion(), Label);
        mediumRectangle = WidgetKit.Place(this, "Medium rectangle", Vector2.Zero, UiTheme.AdMrecSize, active: false);
        AdLook.Rectangle(mediumRectangle, NextPromotion(), Label);
        foreach (var (view, format) in new[] { (banner, AdFormat.Banner), (mediumRectangle, AdFormat.MediumRectangle) })
            view.AddComponent<Button>().OnClick.AddListener(() => ViewClicked?.Invoke(format));

        // A full-screen ad covers the banner and the medium rectangle as well, as on the phone.
        fullScreen = WidgetKit.Fill(this, "Full-screen ad", active: false);
        WidgetKit.Image(fullScreen, UiTheme.Backdrop);
        poster = AdLook.Poster(fullScreen, NextPromotion(), Label);
        BuildRewardLine(poster.Root);
        BuildClose(poster.Root);
    }

    /// <summary>On a rewarded poster, under the copy: a coin and what watching to the end pays.</summary>
    void BuildRewardLine(RectLayout card)
    {
        var box = new UiRect((AdLook.PosterWidth - 680) / 2, AdLook.PosterHeight - UiTheme.ButtonHeight - UiTheme.PanelPadding - UiTheme.Grid, 680, 56);
        rewardLine = WidgetKit.Box(card, "Reward", box);
        WidgetKit.Surface(rewardLine, UiTheme.Secondary, box.Height / 2, raycastTarget: false);
        var coin = WidgetKit.Box(rewardLine, "Coin", new UiRect(UiTheme.Grid, 6, box.Height - 12, box.Height - 12));
        WidgetKit.Image(coin, Color.White, raycastTarget: false).Texture = MenuIcons.CashCoin;
        rewardText = WidgetKit.Text(WidgetKit.Box(rewardLine, "Text", new UiRect(box.Height, 0, box.Width - 2 * box.Height, box.Height)), "", UiTheme.BodySize, UiTheme.Gold);
    }

    /// <summary>In the artwork's top-right corner: the count while it runs, then the close button in its place.</summary>
    void BuildClose(RectLayout card)
    {
        closeButton = AdLook.PosterClose(card, Close);
        var height = UiTheme.CornerButtonHeight;
        closeCount = WidgetKit.Box(card, "Count", AdLook.PosterCorner(CountWidth));
        WidgetKit.Surface(closeCount, AdLook.CloseFill, height / 2, raycastTarget: false);
        var ringBox = new UiRect(12, 12, height - 24, height - 24);
        WidgetKit.Image(WidgetKit.Box(closeCount, "Track", ringBox), UiTheme.Secondary, raycastTarget: false).Texture = WidgetKit.Disc;
        closeCountRing = WidgetKit.Image(WidgetKit.Box(closeCount, "Ring", ringBox), UiTheme.Primary, raycastTarget: false);
        closeCountRing.Texture = WidgetKit.Disc;
        closeCountRing.FillMethod = FillMethod.Radial360;
        var hole = new UiRect(ringBox.X + 7, ringBox.Y + 7, ringBox.Width - 14, ringBox.Height - 14);
        WidgetKit.Image(WidgetKit.Box(closeCount, "Hole", hole), UiTheme.Ink, raycastTarget: false).Texture = WidgetKit.Disc;
        closeCountText = WidgetKit.Text(WidgetKit.Box(closeCount, "Text", new UiRect(height - 4, 0, CountWidth - height - 8, height)), "", UiTheme.BodySize, UiTheme.Text);
    }

    /// <summary>The player clicked the banner or the medium rectangle.</summary>
    public event Action<AdFormat>? ViewClicked;

    internal Button CloseButton => closeButton.Button;

    public bool FullScreenShowing => fullScreen.SceneObject.ActiveSelf;

    /// <summary>Covers the game until the player closes it; the close button appears after a count in real time.</summary>
    public void ShowFullScreen(AdFormat format, Action closed)
    {
        onClose = closed;
        poster.Show(NextPromotion());
        rewarded = format == AdFormat.Rewarded;
        // What the game's reward pays for the purpose it stored before asking, promised before the ad plays.
        rewardAmount = rewarded ? RewardedAdPayout.Amount(ApplovinMediationManager.Instance?.RewardValue ?? 0) : 0;
        rewardLine.SceneObject.SetActive(rewarded);
        poster.Root.SizeDelta = new Vector2(AdLook.PosterWidth, AdLook.PosterHeight + (rewarded ? AdLook.RewardLineHeight : 0));
        closableAt = Time.RealtimeSinceStartup + CloseAfterSeconds;
        closeButton.Button.SceneObject.SetActive(false);
        closeCount.SceneObject.SetActive(true);
        ShowCount(CloseAfterSeconds);
        fullScreen.SceneObject.SetActive(true);
    }

    public void ShowView(AdFormat format, AdViewPosition position, bool visible)
    {
        var view = format == AdFormat.Banner ? banner : mediumRectangle;
        view.AnchorMin = view.AnchorMax = view.Pivot = AdViewAnchor.Of(position);
        view.SceneObject.SetActive(visible);
    }

    protected override void FrameUpdate()
    {
        if (!FullScreenShowing || closeButton.Button.SceneObject.ActiveSelf) return;
        var left = closableAt - Time.RealtimeSinceStartup;
        ShowCount(left);
        if (left > 0) return;
        closeCount.SceneObject.SetActive(false);
        closeButton.Button.SceneObject.SetActive(true);
    }

    void ShowCount(float left)
    {
        closeCountText.Text = $"Close in {MathF.Max(1, MathF.Ceiling(left))}";
        closeCountRing.FillAmount = left / CloseAfterSeconds;
        if (rewarded) rewardText.Text = RewardLine(left > 0);
    }

    string RewardLine(bool watching) => (watching, rewardAmount) switch
    {
        (true, > 0) => $"Watch to the end: +{rewardAmount} cash",
        (true, _) => "Watch to the end for your reward",
        (false, > 0) => $"Reward earned: +{rewardAmount} cash",
        _ => "Reward earned: close to collect it",
    };

    void Close()
    {
        fullScreen.SceneObject.SetActive(false);
        var closed = onClose;
        onClose = null;
        closed?.Invoke();
    }

    AdCreative NextPromotion() => AdCreatives.All[promotion++ % AdCreatives.All.Length];
}
