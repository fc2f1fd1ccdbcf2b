using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// An image made in code: RGBA bytes, row 0 at the top. Immutable, so a renderer uploads it once and shares it.
/// </summary>
public sealed class Texture
{
    readonly Task<byte[]> pixels;

    public Texture(string name, int width, int height, byte[] rgba, bool smooth = true) : this(name, width, height, Task.FromResult(rgba), smooth)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Texture '{name}' of {width} × {height} needs {width * height * 4} bytes of RGBA; got {rgba.Length}.");
    }

    Texture(string name, int width, int height, Task<byte[]> rgba, bool smooth)
    {
        CheckSize(name, width, height);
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

    /// <summary>The RGBA bytes; a texture still being painted in the background is waited for.</summary>
    public ReadOnlySpan<byte> Pixels => pixels.GetAwaiter().GetResult();

    /// <summary>Paints every pixel with <paramref name="paint"/>(x, y).</summary>
    public static Texture Create(string name, int width, int height, Func<int, int, Color> paint, bool smooth = true)
    {
        CheckSize(name, width, height);
        return new(name, width, height, Paint(width, height, paint), smooth);
    }

    /// <summary>
    /// Paints every pixel with <paramref name="paint"/>(x, y) on a worker, for a large picture that the first frames
    /// of its scene do not show: the scene is built without waiting, and the first draw of it waits for the rest.
    /// </summary>
    /// <remarks><paramref name="paint"/> runs on another thread: it may read its arguments and constants, nothing of the game.</remarks>
    public static Texture PaintInBackground(string name, int width, int height, Func<int, int, Color> paint, bool smooth = true)
    {
        CheckSize(name, width, height);
        return new(name, width, height, Task.Run(() => Paint(width, height, paint)), smooth);
    }

    static void CheckSize(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' must be at least 1 × 1; got {width} × {height}.");
    }

    static byte[] Paint(int width, int height, Func<int, int, Color> paint)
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
        return rgba;
    }

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    public override string ToString() => $"Texture '{Name}' ({Width} × {Height})";
}
