namespace Chairside.Desktop.Text;

/// <summary>
/// A TrueType font read from its file, with the pixel sizes the first frames are expected to draw at rasterised in
/// advance: work that needs no window, done on a worker while the window opens.
/// </summary>
sealed class RasterisedFont : IDisposable
{
    // Latin-1: enough for the game's texts and for names with accents.
    public static readonly int[] Codepoints = [.. Enumerable.Range(32, 224)];

    readonly Dictionary<int, FontAtlas> atlases = [];

    RasterisedFont(string? path, byte[]? file)
    {
        Path = path;
        File = file;
    }

    public string? Path { get; }

    /// <summary>The font file's bytes, or null when there is no font or it cannot be read.</summary>
    public byte[]? File { get; }

    /// <param name="sizes">Pixel sizes to rasterise now; others are rasterised when first drawn.</param>
    public static RasterisedFont Read(string? path, IEnumerable<int> sizes)
    {
        byte[]? file = null;
        try
        {
            if (path is not null) file = System.IO.File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file = null;
        }
        var font = new RasterisedFont(path, file);
        if (file is null) return font;
        foreach (var pixels in sizes.Distinct())
            if (FontAtlas.Rasterise(file, pixels, Codepoints) is { } atlas) font.atlases[pixels] = atlas;
        return font;
    }

    /// <summary>Hands the atlases rasterised in advance over to the caller, by pixel size.</summary>
    public IReadOnlyDictionary<int, FontAtlas> TakeAtlases()
    {
        var taken = new Dictionary<int, FontAtlas>(atlases);
        atlases.Clear();
        return taken;
    }

    /// <summary>Frees the atlases nobody took.</summary>
    public void Dispose()
    {
        foreach (var atlas in atlases.Values) atlas.Dispose();
        atlases.Clear();
    }
}
