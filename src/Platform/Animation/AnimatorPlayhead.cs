namespace Chairside.Platform.Animation;

/// <summary>A state being played and how far, in seconds counted since it was entered (loops not folded).</summary>
sealed class AnimatorPlayhead(AnimatorState state, double time = 0)
{
    public readonly AnimatorState State = state;
    public double Time = time;

    /// <summary>Whole loops in the integer part; a one-shot state stops at 1.</summary>
    public float NormalizedTime => (float)(Time / State.Length);

    /// <summary>Seconds into the clip, folded for loops.</summary>
    public float ClipTime => State.Loop ? (float)(Time % State.Length) : (float)Math.Min(Time, State.Length);

    public AnimatorStateInfo Info => new(State.Name, NormalizedTime, State.Length, State.Loop, State.Speed);
}
