using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Tweening;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>
/// A short line on a plate near the bottom of the window, above every scene, that fades away by itself: for news
/// the player needs no answer to ("Screenshot saved"). A newer one replaces an older one still showing.
/// </summary>
public static class Toast
{
    const int CanvasOrder = 95;
    const string CanvasName = "Toast";
    public const float ShownSeconds = 2.5f;
    const float FadeSeconds = 0.4f;

    static readonly RunStatic<SceneObject?> showing = new();

    public static void Show(string text)
    {
        if (SceneObject.IsLive(showing.Value)) SceneObject.Destroy(showing.Value!);
        var canvas = WidgetKit.Canvas(CanvasName, CanvasOrder);
        showing.Value = canvas.SceneObject;
        SceneManager.DontDestroyOnLoad(canvas.SceneObject);
        var place = WidgetKit.Place(canvas, "Line", new Vector2(0.5f, 1f), new Vector2(1400, UiTheme.CornerButtonHeight), new Vector2(0, -UiTheme.CornerMargin - 64));
        WidgetKit.Caption(place, text, UiTheme.BodySize, UiTheme.Text);
        var group = place.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        Tweens.Fade(group, 0f, FadeSeconds).SetDelay(ShownSeconds).SetUnscaledTime()
            .OnComplete(() => SceneObject.Destroy(canvas.SceneObject));
    }
}
