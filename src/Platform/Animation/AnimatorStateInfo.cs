namespace Chairside.Platform.Animation;

/// <summary>A snapshot of a playing state. <see cref="NormalizedTime"/> counts loops in its whole part; a one-shot state stops at 1.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop, float Speed)
{
    public bool IsName(string name) => Name == name;
}
