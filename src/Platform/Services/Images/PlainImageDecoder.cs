using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Platform.Services.Images;

/// <summary>
/// A decoder for runs without a graphics library (tests, headless tools): it checks the file as a real decoder
/// does and gives a plain grey texture of the size the file declares.
/// </summary>
public sealed class PlainImageDecoder : IImageDecoder
{
    public List<string> Decoded { get; } = [];

    public Texture DecodePng(string name, byte[] png)
    {
        var header = PngHeader.Read(png);
        Decoded.Add(name);
        return Texture.Create(name, header.Width, header.Height, static (_, _) => new Color(0.5f, 0.5f, 0.5f, 1f));
    }
}
