namespace Chairside.Platform.Audio.Sequencing;

/// <summary>A feedback echo on the tracks that send to it: each repeat comes <see cref="Delay"/> seconds later, <see cref="Feedback"/> times as loud.</summary>
/// <param name="Level">How loud the echoes are mixed in, 0..1.</param>
public readonly record struct Echo(float Delay, float Feedback, float Level)
{
    /// <summary>Until the repeats have fallen below a thousandth of the sound.</summary>
    public float Tail => Feedback <= 0f ? Delay : Delay * MathF.Ceiling(MathF.Log(0.001f) / MathF.Log(Math.Min(Feedback, 0.95f)));
}
