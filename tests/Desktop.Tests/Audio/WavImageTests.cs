/*
 * Builds a WAV image from six known samples and reads its header fields and sample data back at
 * their fixed little-endian offsets.
 */
using System.Buffers.Binary;
using Chairside.Desktop.Audio;

namespace Chairside.Desktop.Tests.Audio;

public class WavImageTests
{
    [Fact]
    public void A_clip_becomes_a_16_bit_wav_image_that_keeps_its_rate_channels_and_samples()
    {
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 0.25f];

        using var image = WavImage.Create(samples, 22050, 2);
        var bytes = image.Bytes;

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes[..4]));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]));
        // Format 1 is PCM, and the byte rate is 22050 frames × 2 channels × 2 bytes = 88200.
        Assert.Equal((1, 2, 22050, 22050 * 4, 16), (BinaryPrimitives.ReadInt16LittleEndian(bytes[20..]), BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]), BinaryPrimitives.ReadInt32LittleEndian(bytes[28..]), BinaryPrimitives.ReadInt16LittleEndian(bytes[34..])));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]));
        // Samples follow the 44-byte header, two bytes each. Four decimals absorb the 16-bit
        // rounding: 0.5 reads back as 0.5 from 16383 or 16384.
        for (var i = 0; i < samples.Length; i++)
            Assert.Equal(samples[i], BinaryPrimitives.ReadInt16LittleEndian(bytes[(44 + 2 * i)..]) / 32767f, 4);
    }
}
