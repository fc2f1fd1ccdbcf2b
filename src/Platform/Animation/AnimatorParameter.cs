namespace Chairside.Platform.Animation;

/// <summary>A named controller parameter and its value when the animator starts (bools and triggers: non-zero is set).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, float Default = 0f);
