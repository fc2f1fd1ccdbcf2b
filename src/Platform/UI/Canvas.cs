using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.UI;

/// <summary>
/// The root of a tree of widgets, laid out in reference pixels and scaled to the window. Its child objects with a
/// <see cref="RectLayout"/> resolve against the whole canvas.
/// </summary>
/// <remarks>
/// The scale factor blends, in logarithmic space, the width ratio (<see cref="MatchWidthOrHeight"/> 0) and the
/// height ratio (1) between the window and <see cref="ReferenceResolution"/>, so a blend of 0.5 keeps a widget's
/// area proportionate on both wide and tall windows. A canvas on an inactive object neither draws nor takes the
/// pointer. Canvases draw in ascending <see cref="SortOrder"/>; among equal orders, the one enabled later is on top.
/// </remarks>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920, 1080);

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 matches the window's width, 1 its height; values between blend the two.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// When set, the scale is the smaller of the width and height ratios instead of the blend, so the whole
    /// reference area always fits the window: an odd window shape only ever adds room, it never crops a layout.
    /// </summary>
    public bool FitReference { get; set; }

    public int SortOrder { get; set; }

    internal long EnableSequence { get; set; }

    /// <summary>Screen pixels per reference pixel for the current window size.</summary>
    public float ScaleFactor
    {
        get
        {
            var runtime = SceneObject.Runtime;
            if (runtime.ScreenWidth <= 0 || runtime.ScreenHeight <= 0) return 1f;
            var widthLog = MathF.Log2(runtime.ScreenWidth / ReferenceResolution.X);
            var heightLog = MathF.Log2(runtime.ScreenHeight / ReferenceResolution.Y);
            if (FitReference) return MathF.Pow(2f, MathF.Min(widthLog, heightLog));
            return MathF.Pow(2f, widthLog + (heightLog - widthLog) * MatchWidthOrHeight);
        }
    }

    /// <summary>The canvas in its own units: the window divided by <see cref="ScaleFactor"/>, origin top left.</summary>
    public UiRect LocalRect
    {
        get
        {
            var scale = ScaleFactor;
            var runtime = SceneObject.Runtime;
            return new UiRect(0, 0, runtime.ScreenWidth / scale, runtime.ScreenHeight / scale);
        }
    }

    public UiMapping ToScreen => UiMapping.Uniform(ScaleFactor);

    protected override void Wake() => Runtime.GetSystem<UiSystem>().Register(this);

    protected override void OnEnabled() => Runtime.GetSystem<UiSystem>().NoteEnabled(this);

    protected override void OnDestroyed() => Runtime.GetSystem<UiSystem>().Unregister(this);
}
