/*
 * Checks that the decoder returns a PNG's size and RGBA pixels and rejects bad data with an
 * InvalidDataException.
 */
using System.Buffers.Binary;
using Chairside.Desktop.Services;

namespace Chairside.Desktop.Tests.Services;

public class RaylibImageDecoderTests
{
    [Fact]
    public void A_png_decodes_to_its_pixels_and_anything_else_is_refused_before_the_native_decoder()
    {
        var decoder = new RaylibImageDecoder();
        var png = Game.Tests.Fixtures.PngFile.Solid(3, 2, 10, 20, 30);

        var texture = decoder.DecodePng("icon", png);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(new byte[] { 10, 20, 30, 255 }, texture.Pixels[..4].ToArray());

        var huge = (byte[])png.Clone();
        // The width sits at byte 16, after the 8-byte signature and the header chunk's length and
        // type, stored big-endian.
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 1_000_000);
        foreach (var bad in new[] { "<html>"u8.ToArray(), huge, png[..40] })
            Assert.Throws<InvalidDataException>(() => decoder.DecodePng("bad", bad));
    }
}
