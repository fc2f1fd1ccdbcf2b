namespace Chairside.Platform.Animation;

/// <summary>A clip that contributes to the pose this frame, with its share of the blend.</summary>
public readonly record struct AnimatorClipInfo(string ClipName, float Length, float Weight);
