using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Animation;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>The cinematic letterbox: a black bar at the top and one at the bottom that grow in from the edges and back.</summary>
public static class Letterbox
{
    public const string ShowState = "Cinamatic Bars";
    public const string HideState = "Cinamatic Bars Rev";
    public const string HiddenState = "Hidden";
    const float SlideSeconds = 0.6f;

    /// <summary>Each bar scales from its screen edge, so a vertical scale of 0 hides it against that edge.</summary>
    /// <remarks>A new controller per build: the animator keeps it, and nothing of one run may reach the next.</remarks>
    public static AnimatorController NewController() => new()
    {
        Name = "CinematicBars",
        DefaultState = HiddenState,
        States =
        [
            new AnimatorState { Name = HiddenState, Length = 1f, Loop = true, Curves = BarCurves(AnimationCurve.Constant(0f)) },
            new AnimatorState { Name = ShowState, Length = SlideSeconds, Curves = BarCurves(AnimationCurve.EaseInOut(0f, 0f, SlideSeconds, 1f)) },
            new AnimatorState { Name = HideState, Length = SlideSeconds, Curves = BarCurves(AnimationCurve.EaseInOut(0f, 1f, SlideSeconds, 0f)) },
        ],
    };

    public static Animator Build(Canvas overlay)
    {
        var bars = WidgetKit.Fill(overlay, "CinematicBars");
        Bar(bars, "Top", edge: 0f);
        Bar(bars, "Bottom", edge: 1f);
        return bars.AddComponent<Animator>(a => a.Controller = NewController());
    }

    static void Bar(RectLayout parent, string name, float edge)
    {
        var bar = WidgetKit.Fill(parent, name);
        bar.AnchorMin = new Vector2(0f, edge);
        bar.AnchorMax = new Vector2(1f, edge);
        bar.Pivot = new Vector2(0.5f, edge);
        bar.SizeDelta = new Vector2(0f, UiTheme.LetterboxHeight);
        bar.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        WidgetKit.Image(bar, UiTheme.Letterbox, raycastTarget: false);
    }

    static ClipCurve[] BarCurves(AnimationCurve scale) =>
        [new("Top", ClipCurveProperty.ScaleY, scale), new("Bottom", ClipCurveProperty.ScaleY, scale)];
}
