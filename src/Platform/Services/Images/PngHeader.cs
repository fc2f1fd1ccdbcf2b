using System.Buffers.Binary;

namespace Chairside.Platform.Services.Images;

/// <summary>
/// The size a PNG file claims, read from its signature and first chunk before any decoder sees the bytes: a file
/// of a few bytes can claim a picture of gigabytes, so the claim is checked against <see cref="MaxSide"/> first.
/// </summary>
public readonly record struct PngHeader(int Width, int Height)
{
    /// <summary>Wider or higher pictures are refused: far more than an icon needs.</summary>
    public const int MaxSide = 2048;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The header of <paramref name="file"/>; throws with the reason when it is not an acceptable PNG.</summary>
    /// <exception cref="InvalidDataException">Not a PNG, or a picture of no pixels or over <see cref="MaxSide"/>.</exception>
    public static PngHeader Read(ReadOnlySpan<byte> file)
    {
        // Signature, then the IHDR chunk: length (13), type, width, height.
        if (file.Length < 33 || !file[..8].SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        if (BinaryPrimitives.ReadInt32BigEndian(file[8..]) != 13 || !file.Slice(12, 4).SequenceEqual("IHDR"u8))
            throw new InvalidDataException("a PNG file without its header chunk");
        var width = BinaryPrimitives.ReadInt32BigEndian(file[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(file[20..]);
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            throw new InvalidDataException($"a PNG of {width} × {height} pixels; at most {MaxSide} × {MaxSide} is taken");
        return new PngHeader(width, height);
    }
}
