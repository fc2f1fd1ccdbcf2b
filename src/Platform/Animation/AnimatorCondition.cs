namespace Chairside.Platform.Animation;

/// <summary>One test of a transition; all of a transition's conditions must hold together.</summary>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f);
