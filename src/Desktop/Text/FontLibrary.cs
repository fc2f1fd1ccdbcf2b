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
    // raylib leaves a 3 x 3 white block in the bottom right corner of the atlases it packs; the middle texel keeps
    // filtered samples inside the block.
    const int WhiteBlock = 3;

    // Latin-1: enough for the game's texts and for names with accents.
    static readonly int[] Codepoints = [.. Enumerable.Range(32, 224)];

    readonly Dictionary<int, Font> bySize = [];
    readonly Dictionary<uint, Rectangle?> whiteTexel = [];
    uint shapesAtlas;
    (Texture2D Texture, Rectangle Source) shapesBefore;
    readonly string? path;

    /// <param name="warn">Told when text falls back to the built-in font.</param>
    public FontLibrary(string? path, Action<string> warn)
    {
        this.path = path;
        if (path is null) warn("No TrueType font was found; text uses the built-in font.");
        else if (!TryLoad(16, out var font)) warn($"The font {path} could not be loaded; text uses the built-in font.");
        else bySize[16] = font;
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
        if (!whiteTexel.TryGetValue(atlas.Id, out var texel)) whiteTexel[atlas.Id] = texel = FindWhiteTexel(atlas);
        if (texel is not { } source) return;
        if (shapesAtlas == 0) shapesBefore = (Raylib.GetShapesTexture(), Raylib.GetShapesTextureRectangle());
        Raylib.SetShapesTexture(atlas, source);
        shapesAtlas = atlas.Id;
    }

    /// <summary>The middle texel of the atlas's white block, or null when the atlas has none.</summary>
    static Rectangle? FindWhiteTexel(Texture2D atlas)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        try
        {
            if (image.Width < WhiteBlock || image.Height < WhiteBlock) return null;
            for (var y = image.Height - WhiteBlock; y < image.Height; y++)
                for (var x = image.Width - WhiteBlock; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    if (c.R != 255 || c.G != 255 || c.B != 255 || c.A != 255) return null;
                }
            return new Rectangle(image.Width - 2, image.Height - 2, 1, 1);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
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
