using Chairside.Platform.Rendering;

namespace Chairside.Platform.Services.Images;

/// <summary>Turns downloaded picture files into textures.</summary>
/// <remarks>Main thread only. Bytes come from outside the game: an implementation checks them with <see cref="PngHeader"/> first.</remarks>
public interface IImageDecoder
{
    /// <summary>The PNG in <paramref name="png"/> as a texture named <paramref name="name"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a PNG this decoder accepts.</exception>
    Texture DecodePng(string name, byte[] png);
}
