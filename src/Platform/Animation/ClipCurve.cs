using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Animation;

/// <summary>
/// A keyed value of a clip, on the animator's own object (empty <see cref="Path"/>) or on a descendant named by a
/// slash-separated path of child names ("Bars/Top").
/// </summary>
public sealed record ClipCurve(string Path, ClipCurveProperty Property, AnimationCurve Curve);
