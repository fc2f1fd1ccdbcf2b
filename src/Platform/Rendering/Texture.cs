using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// An image made in code: RGBA bytes, row 0 at the top. Immutable, so a renderer uploads it once and shares it.
/// </summary>
public sealed class Texture
{
    readonly byte[] pixels;

    public Texture(string name, int width, int height, byte[] rgba, bool smooth = true)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' must be at least 1 × 1; got {width} × {height}.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Texture '{name}' of {width} × {height} needs {width * height * 4} bytes of RGBA; got {rgba.Length}.");
        Name = name;
        Width = width;
        Height = height;
        Smooth = smooth;
        pixels = rgba;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Filtered when scaled (true) or drawn with hard pixel edges (false).</summary>
    public bool Smooth { get; }

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Paints every pixel with <paramref name="paint"/>(x, y).</summary>
    public static Texture Create(string name, int width, int height, Func<int, int, Color> paint, bool smooth = true)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var c = paint(x, y);
                var i = (y * width + x) * 4;
                rgba[i] = ToByte(c.R);
                rgba[i + 1] = ToByte(c.G);
                rgba[i + 2] = ToByte(c.B);
                rgba[i + 3] = ToByte(c.A);
            }
        return new Texture(name, width, height, rgba, smooth);
    }

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    public override string ToString() => $"Texture '{Name}' ({Width} × {Height})";
}
