using Raylib_cs;

namespace Chairside.Desktop.Text;

/// <summary>
/// One pixel size of a TrueType font, rasterised and packed into an image in memory. That part needs no window and
/// runs on any thread; <see cref="Upload"/> makes the texture on the window's thread.
/// </summary>
sealed unsafe class FontAtlas : IDisposable
{
    // Space around each glyph in the atlas, so that filtered samples never bleed into a neighbour.
    const int GlyphPadding = 4;

    // raylib leaves a 3 x 3 white block in the bottom right corner of the atlases it packs; the middle texel keeps
    // filtered samples inside the block.
    const int WhiteBlock = 3;

    readonly int pixels;
    readonly int glyphCount;
    GlyphInfo* glyphs;
    Rectangle* recs;
    Image image;

    FontAtlas(int pixels, int glyphCount, GlyphInfo* glyphs, Rectangle* recs, Image image)
    {
        this.pixels = pixels;
        this.glyphCount = glyphCount;
        this.glyphs = glyphs;
        this.recs = recs;
        this.image = image;
        WhiteTexel = FindWhiteTexel(image);
    }

    /// <summary>The middle texel of the atlas's white block, or null when the atlas has none.</summary>
    public Rectangle? WhiteTexel { get; }

    /// <summary>The glyphs of <paramref name="codepoints"/> at <paramref name="pixels"/>, or null when <paramref name="file"/> holds no font.</summary>
    public static FontAtlas? Rasterise(byte[] file, int pixels, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, pixels, wanted, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, pixels, GlyphPadding, 0);
        if (image.Data is null)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            if (recs is not null) Raylib.MemFree(recs);
            return null;
        }
        return new FontAtlas(pixels, codepoints.Length, glyphs, recs, image);
    }

    /// <summary>The font with its atlas as a texture; from here on the font owns the glyphs, and unloading it frees them.</summary>
    public Font Upload()
    {
        if (glyphs is null) throw new InvalidOperationException("This atlas was uploaded or freed already.");
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var font = new Font { BaseSize = pixels, GlyphCount = glyphCount, GlyphPadding = GlyphPadding, Texture = texture, Recs = recs, Glyphs = glyphs };
        Raylib.UnloadImage(image);
        glyphs = null;
        recs = null;
        image = default;
        return font;
    }

    static Rectangle? FindWhiteTexel(Image image)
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

    /// <summary>Frees an atlas that was never uploaded.</summary>
    public void Dispose()
    {
        if (glyphs is null) return;
        Raylib.UnloadFontData(glyphs, glyphCount);
        if (recs is not null) Raylib.MemFree(recs);
        Raylib.UnloadImage(image);
        glyphs = null;
        recs = null;
    }
}
