namespace Chairside.Desktop.Rendering;

/// <summary>Converts the game's 0..1 colours to raylib's bytes.</summary>
static class Colors
{
    public static Raylib_cs.Color ToRaylib(Chairside.Platform.Mathematics.Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
