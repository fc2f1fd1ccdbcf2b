using System.Numerics;
using Raylib_cs;

namespace Chairside.Desktop.Text;

/// <summary>
/// Draws and measures text with one TrueType font, rasterised at each pixel size it is drawn at so that glyphs
/// stay crisp; falls back to raylib's built-in font when no font file can be loaded.
/// </summary>
/// <remarks>
/// Drawing text points raylib's shape drawing at the white block in that size's atlas, so rectangles and the
/// captions on them share one texture and go out in one draw instead of one draw per switch.
/// </remarks>
sealed class FontLibrary : IDisposable
{
    /// <summary>The size the library loads first, to learn whether the font can be used at all.</summary>
    public const int FirstSize = 16;

    readonly Dictionary<int, Font> bySize = [];
    readonly Dictionary<uint, Rectangle?> whiteTexel = [];
    uint shapesAtlas;
    (Texture2D Texture, Rectangle Source) shapesBefore;
    readonly byte[]? file;

    /// <param name="warn">Told when text falls back to the built-in font.</param>
    public FontLibrary(string? path, Action<string> warn) : this(RasterisedFont.Read(path, [FirstSize]), warn) { }

    /// <summary>Uploads the atlases rasterised in advance; <paramref name="font"/> is empty afterwards.</summary>
    public FontLibrary(RasterisedFont font, Action<string> warn)
    {
        foreach (var (pixels, atlas) in font.TakeAtlases()) Add(pixels, atlas);
        file = font.File;
        if (font.Path is null) warn("No TrueType font was found; text uses the built-in font.");
        else if (!bySize.ContainsKey(FirstSize) && !TryLoad(FirstSize, out _)) warn($"The font {font.Path} could not be loaded; text uses the built-in font.");
        UsesBuiltIn = bySize.Count == 0;
    }

    public bool UsesBuiltIn { get; }

    /// <summary>The whole pixel size text of <paramref name="size"/> is rasterised and measured at.</summary>
    public static int PixelSize(float size) => Math.Max(1, (int)MathF.Round(size));

    public void Draw(string text, Vector2 topLeft, float size, Raylib_cs.Color color)
    {
        var pixels = PixelSize(size);
        var font = Get(pixels);
        ShareAtlasWithShapes(font.Texture);
        // Whole-pixel positions keep glyphs rasterised at their own size sharp.
        Raylib.DrawTextEx(font, text, new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)), pixels, Spacing(pixels), color);
    }

    void ShareAtlasWithShapes(Texture2D atlas)
    {
        if (atlas.Id == shapesAtlas) return;
        if (whiteTexel.GetValueOrDefault(atlas.Id) is not { } source) return;
        if (shapesAtlas == 0) shapesBefore = (Raylib.GetShapesTexture(), Raylib.GetShapesTextureRectangle());
        Raylib.SetShapesTexture(atlas, source);
        shapesAtlas = atlas.Id;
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
        font = default;
        if (file is null || FontAtlas.Rasterise(file, pixels, RasterisedFont.Codepoints) is not { } atlas) return false;
        font = Add(pixels, atlas);
        return true;
    }

    Font Add(int pixels, FontAtlas atlas)
    {
        var font = atlas.Upload();
        whiteTexel[font.Texture.Id] = atlas.WhiteTexel;
        bySize[pixels] = font;
        return font;
    }

    public void Dispose()
    {
        // Back to the shapes texture raylib had before the atlases it points into go.
        if (shapesAtlas != 0) Raylib.SetShapesTexture(shapesBefore.Texture, shapesBefore.Source);
        shapesAtlas = 0;
        whiteTexel.Clear();
        var builtIn = Raylib.GetFontDefault().Texture.Id;
        foreach (var font in bySize.Values)
            if (font.Texture.Id != builtIn) Raylib.UnloadFont(font);
        bySize.Clear();
    }
}
