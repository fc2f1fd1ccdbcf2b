using Chairside.Platform.Rendering;

namespace Chairside.Platform.UI;

/// <summary>A coloured rectangle, optionally textured, optionally showing only part of itself (a fill).</summary>
public sealed class Image : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>
    /// Degrees the picture is turned, clockwise on screen, about its layout's pivot. Only the drawing turns: the
    /// layout, the children and the pointer's hit box keep to the unturned rectangle.
    /// </summary>
    public float Rotation { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>In reference pixels; rounds the corners of an untextured image (at most to half its shorter side).</summary>
    public float CornerRadius { get; set; }

    /// <summary>For <see cref="FillMethod.Radial360"/>: clockwise from the top, or counter-clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0..1; values outside are clamped.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>For the linear fills, the part of <paramref name="rect"/> to draw; the whole rect otherwise.</summary>
    public UiRect FilledPart(UiRect rect) => FillMethod switch
    {
        FillMethod.Horizontal => rect with { Width = rect.Width * FillAmount },
        FillMethod.Vertical => new UiRect(rect.X, rect.Y + rect.Height * (1 - FillAmount), rect.Width, rect.Height * FillAmount),
        _ => rect,
    };

    /// <summary>
    /// For the radial fill, the pie slice to draw: it starts at the top and sweeps this many degrees, positive
    /// clockwise on screen. 360 (or -360) is the whole image.
    /// </summary>
    public float RadialSweepDegrees => 360f * FillAmount * (FillClockwise ? 1f : -1f);
}
