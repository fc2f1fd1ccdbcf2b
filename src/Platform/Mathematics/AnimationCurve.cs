/*
 * Holds keyframes in time order and blends between the two that surround a requested time; the
 * factories differ only in the tangents they give their keys.
 */
namespace Chairside.Platform.Mathematics;

/// <summary>A value over time through keyframes joined by cubic Hermite segments; flat beyond the ends.</summary>
public sealed class AnimationCurve
{
    public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

    readonly Keyframe[] keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        // The stable sort into a new array leaves the caller's array alone, and keys with equal
        // times keep their argument order.
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public static AnimationCurve Constant(float value) => new(new Keyframe(0, value));

    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0 : (v1 - v0) / (t1 - t0);
        return new(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        if (span <= 0) return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        // Tangents are value per unit of time, so span scales them to t's 0..1 range. EaseInOut(0,
        // 0, 2, 10) at 0.5 has t = 0.25 and flat tangents, giving 0.15625 * 10 = 1.5625.
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * span * a.OutTangent
             + (-2 * t3 + 3 * t2) * b.Value + (t3 - t2) * span * b.InTangent;
    }
}
