using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Cameras;

/// <summary>How the brain moves from one virtual camera to the next: a style and a time in seconds.</summary>
public readonly record struct CameraBlend(CameraBlendStyle Style, float Time, AnimationCurve? Curve = null)
{
    public static CameraBlend Cut => new(CameraBlendStyle.Cut, 0f);

    public static CameraBlend EaseInOut(float seconds) => new(CameraBlendStyle.EaseInOut, seconds);

    /// <summary>True when switching with this blend shows the new camera at once.</summary>
    public bool IsInstant => Style == CameraBlendStyle.Cut || Time <= 0f;

    /// <summary>The weight of the new camera at <paramref name="progress"/> (0..1) through the blend.</summary>
    public float Weight(float progress)
    {
        progress = GameMath.Clamp01(progress);
        return Style switch
        {
            CameraBlendStyle.Cut => 1f,
            CameraBlendStyle.EaseInOut => GameMath.SmoothStep(0f, 1f, progress),
            CameraBlendStyle.Custom when Curve is not null => GameMath.Clamp01(Curve.Evaluate(progress)),
            _ => progress,
        };
    }
}
