using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Tweening;

namespace Chairside.Platform.UI;

/// <summary>
/// A widget that draws something in its <see cref="RectLayout"/>: an <see cref="Image"/> or a <see cref="TextLabel"/>.
/// A missing layout is added when the graphic wakes.
/// </summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>; what fade tweens drive.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>The tint a selectable puts on its target graphic for its current state; white otherwise.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic. Hits on it block what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectLayout RectLayout => GetComponent<RectLayout>() ?? AddComponent<RectLayout>();

    /// <summary>The colour a renderer should use: colour times tint, with alpha times the enclosing groups' alpha.</summary>
    public Color DrawColor
    {
        get => Compose(Color, Tint, CanvasGroup.EffectOn(SceneObject).Alpha);
    }

    internal static Color Compose(Color color, Color tint, float groupAlpha)
    {
        var tinted = color * tint;
        return tinted.WithAlpha(tinted.A * groupAlpha);
    }

    protected override void Wake() => _ = RectLayout;
}
