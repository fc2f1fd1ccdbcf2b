using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Cameras;

/// <summary>
/// One steering axis of a free-look camera. Each evaluation adds <see cref="InputValue"/> × <see cref="Speed"/> ×
/// delta time to <see cref="Value"/>; when <see cref="InputAxisName"/> is not empty the camera first reads
/// <see cref="InputValue"/> from that input axis, otherwise a script writes it (and it stays until rewritten).
/// </summary>
public sealed class FreeLookAxis(float minimum, float maximum, bool wraps, float speed, string inputAxisName)
{
    float value;

    public float Minimum { get; set; } = minimum;
    public float Maximum { get; set; } = maximum;

    /// <summary>Past one end the value comes back in at the other (an angle), instead of stopping.</summary>
    public bool Wraps { get; set; } = wraps;

    /// <summary>Units per second at an input value of 1.</summary>
    public float Speed { get; set; } = speed;

    public string InputAxisName { get; set; } = inputAxisName;
    public float InputValue { get; set; }

    public float Value
    {
        get => value;
        set => this.value = Wraps
            ? Minimum + GameMath.Repeat(value - Minimum, Maximum - Minimum)
            : Math.Clamp(value, Minimum, Maximum);
    }

    internal void Advance(float deltaTime)
    {
        if (!string.IsNullOrEmpty(InputAxisName)) InputValue = Input.Input.GetAxis(InputAxisName);
        if (InputValue != 0f) Value += InputValue * Speed * deltaTime;
    }
}
