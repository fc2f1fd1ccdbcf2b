using System.Numerics;
using Chairside.Platform.Diagnostics;
using Raylib_cs;

namespace Chairside.Desktop.Text;

/// <summary>
/// Draws and measures text with one TrueType font, rasterised at each pixel size it is drawn at so that glyphs
/// stay crisp; falls back to raylib's built-in font when no font file can be loaded.
/// </summary>
sealed class FontLibrary : IDisposable
{
    // Latin-1: enough for the game's texts and for names with accents.
    static readonly int[] Codepoints = [.. Enumerable.Range(32, 224)];

    readonly Dictionary<int, Font> bySize = [];
    readonly string? path;

    public FontLibrary(string? path, LogBook log)
    {
        this.path = path;
        if (path is null) log.Warning("No TrueType font was found; text uses the built-in font.");
        else if (!TryLoad(16, out var font)) log.Warning($"The font {path} could not be loaded; text uses the built-in font.");
        else bySize[16] = font;
        UsesBuiltIn = bySize.Count == 0;
    }

    public bool UsesBuiltIn { get; }

    /// <summary>The whole pixel size text of <paramref name="size"/> is rasterised and measured at.</summary>
    public static int PixelSize(float size) => Math.Max(1, (int)MathF.Round(size));

    public void Draw(string text, Vector2 topLeft, float size, Raylib_cs.Color color)
    {
        var pixels = PixelSize(size);
        // Whole-pixel positions keep glyphs rasterised at their own size sharp.
        Raylib.DrawTextEx(Get(pixels), text, new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)), pixels, Spacing(pixels), color);
    }

    public Vector2 Measure(string text, float size)
    {
        var pixels = PixelSize(size);
        return Raylib.MeasureTextEx(Get(pixels), text, pixels, Spacing(pixels));
    }

    // The built-in font is a small bitmap that needs some air between scaled glyphs; TrueType glyphs carry their own.
    float Spacing(int pixels) => UsesBuiltIn ? pixels / 10f : 0f;

    Font Get(int pixels)
    {
        if (UsesBuiltIn) return Raylib.GetFontDefault();
        if (bySize.TryGetValue(pixels, out var font)) return font;
        if (!TryLoad(pixels, out font)) font = Raylib.GetFontDefault();
        bySize[pixels] = font;
        return font;
    }

    bool TryLoad(int pixels, out Font font)
    {
        font = Raylib.LoadFontEx(path!, pixels, Codepoints, Codepoints.Length);
        // raylib hands back its built-in font when the file cannot be read.
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return false;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return true;
    }

    public void Dispose()
    {
        var builtIn = Raylib.GetFontDefault().Texture.Id;
        foreach (var font in bySize.Values)
            if (font.Texture.Id != builtIn) Raylib.UnloadFont(font);
        bySize.Clear();
    }
}
