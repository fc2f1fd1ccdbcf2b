using Chairside.Platform.Services.Images;
using Raylib_cs;
using Texture = Chairside.Platform.Rendering.Texture;

namespace Chairside.Desktop.Services;

/// <summary>Decodes PNG files with raylib's image loader, which needs no window, into RGBA textures.</summary>
/// <remarks>The bytes are checked with <see cref="PngHeader"/> first, so the native decoder never sees a file that claims a huge picture or is no PNG at all.</remarks>
sealed unsafe class RaylibImageDecoder : IImageDecoder
{
    public Texture DecodePng(string name, byte[] png)
    {
        var header = PngHeader.Read(png);
        var image = Raylib.LoadImageFromMemory(".png", png);
        try
        {
            if (image.Data is null || image.Width != header.Width || image.Height != header.Height)
                throw new InvalidDataException("a PNG file that cannot be decoded");
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return new Texture(name, image.Width, image.Height, rgba);
        }
        finally
        {
            if (image.Data is not null) Raylib.UnloadImage(image);
        }
    }
}
