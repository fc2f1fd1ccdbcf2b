using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Services.Ads;

/// <summary>
/// Draws the desktop's sample ads over the game: a full-screen panel whose close button appears after a short count,
/// a banner strip and a medium rectangle. Each is labelled "Sample ad" and promotes one of the game's own modes.
/// </summary>
public sealed class SampleAdScreen : Component
{
    public const string Label = "Sample ad";
    public const float CloseAfterSeconds = 3;
    public const int SortOrder = 900;

    /// <summary>The game's own modes the sample ads promote, in turn.</summary>
    public static readonly IReadOnlyList<string> Promotions =
    [
        "Cut, wash and colour: open the salon and style every customer!",
        "Tattoo station: draw the design your customer dreams of!",
        "Spin the wheel every day for free cash!",
    ];

    RectLayout fullScreen = null!;
    TextLabel fullScreenText = null!;
    TextLabel closeCount = null!;
    ButtonWidget closeButton;
    RectLayout banner = null!;
    RectLayout mediumRectangle = null!;
    Action? onClose;
    float closableAt;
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
        fullScreen = WidgetKit.Fill(this, "Full-screen ad", active: false);
        WidgetKit.Image(fullScreen, UiTheme.Backdrop);
        var card = WidgetKit.Place(fullScreen, "Card", new Vector2(0.5f), new Vector2(1100, 620));
        WidgetKit.Surface(card, UiTheme.Card);
        WidgetKit.Text(WidgetKit.Band(card, "Label", 30, 60, 40), Label, 40, UiTheme.Gold);
        fullScreenText = WidgetKit.Text(WidgetKit.Band(card, "Promotion", 110, 260, 60), "", 52, UiTheme.Text);
        closeCount = WidgetKit.Text(WidgetKit.Band(card, "Count", 380, 70, 60), "", 36, UiTheme.MutedText);
        closeButton = WidgetKit.Button(WidgetKit.Place(card, "Close", new Vector2(0.5f, 1f), new Vector2(320, 100), new Vector2(0, -40)), "Close", 40, UiTheme.Primary, Close);
        banner = WidgetKit.Place(this, "Banner", Vector2.Zero, UiTheme.AdBannerSize, active: false);
        mediumRectangle = WidgetKit.Place(this, "Medium rectangle", Vector2.Zero, UiTheme.AdMrecSize, active: false);
        foreach (var (view, format) in new[] { (banner, AdFormat.Banner), (mediumRectangle, AdFormat.MediumRectangle) })
        {
            WidgetKit.Surface(view, UiTheme.Card);
            view.AddComponent<Button>().OnClick.AddListener(() => ViewClicked?.Invoke(format));
            WidgetKit.Text(WidgetKit.Band(view, "Label", 6, 40, 16), Label, 28, UiTheme.Gold, HorizontalAlignment.Left);
            var promotion = WidgetKit.Text(WidgetKit.Band(view, "Promotion", 46, view == banner ? 60 : 300, 24), NextPromotion(), 30, UiTheme.Text);
            // The strip has room for one line; the rectangle is tall enough to break the pitch over several.
            promotion.Wrap = view == mediumRectangle;
        }
        // A full-screen ad covers the banner and the medium rectangle as well, as on the phone.
        fullScreen.Transform.SetAsLastSibling();
    }

    /// <summary>The player clicked the banner or the medium rectangle.</summary>
    public event Action<AdFormat>? ViewClicked;

    internal Button CloseButton => closeButton.Button;

    public bool FullScreenShowing => fullScreen.SceneObject.ActiveSelf;

    /// <summary>Covers the game until the player closes it; the close button appears after a count in real time.</summary>
    public void ShowFullScreen(AdFormat format, Action closed)
    {
        onClose = closed;
        fullScreenText.Text = (format == AdFormat.Rewarded ? "Watch to the end for your reward.\n" : "") + NextPromotion();
        closableAt = Time.RealtimeSinceStartup + CloseAfterSeconds;
        closeButton.Button.SceneObject.SetActive(false);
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
        closeCount.Text = left > 0 ? $"You can close this in {MathF.Ceiling(left)}" : "";
        if (left <= 0) closeButton.Button.SceneObject.SetActive(true);
    }

    void Close()
    {
        fullScreen.SceneObject.SetActive(false);
        var closed = onClose;
        onClose = null;
        closed?.Invoke();
    }

    string NextPromotion() => Promotions[promotion++ % Promotions.Count];
}

