namespace Chairside.Platform.Input;

/// <summary>
/// A named axis fed by two sets of keys, smoothed toward its raw value as engines do
/// (<see cref="Sensitivity"/> units per second toward a pressed direction, <see cref="Gravity"/> back to rest).
/// </summary>
public sealed class VirtualAxis(string name, Key[] negative, Key[] positive)
{
    public string Name { get; } = name;
    public Key[] Negative { get; } = negative;
    public Key[] Positive { get; } = positive;
    public float Sensitivity { get; init; } = 3f;
    public float Gravity { get; init; } = 3f;
    public bool Snap { get; init; } = true;
    internal float Value { get; set; }
}
