namespace Chairside.Platform.Animation;

/// <summary>
/// A call of the operation <see cref="Operation"/> on the animator's object when the clip's play head passes
/// <see cref="Time"/> (seconds into the clip).
/// </summary>
/// <remarks>
/// A receiver taking one parameter gets the argument matching its parameter's type (float, int or string; the
/// default when unset); a receiver taking none is called without it.
/// </remarks>
public sealed record AnimationEvent(float Time, string Operation)
{
    public float? FloatArgument { get; init; }
    public int? IntArgument { get; init; }
    public string? StringArgument { get; init; }
}
