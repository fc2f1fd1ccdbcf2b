/*
 * Turns a PNG file into one packed number per pixel, so that a test can check colours in a
 * screenshot. Read walks the chunks, takes size and format from the header and joins the
 * compressed data, which is inflated as one stream. Unfilter then rebuilds the rows from top to
 * bottom, since each may depend on the one above.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Chairside.Desktop.Tests.Window;

/// <summary>Just enough of a PNG reader for 8-bit RGB and RGBA pictures: the pixels as packed RGBA.</summary>
static class PngPixels
{
    public static (int Width, int Height, uint[] Rgba) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // Chunks start after the 8-byte signature. Each has 4 bytes of length, 4 of type, the data
        // and a 4-byte checksum, which is not verified: a 13-byte IHDR at 8 puts the next chunk at
        // 33.
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8) throw new NotSupportedException($"bit depth {data[8]}");
                channels = data[9] switch { 2 => 3, 6 => 4, var other => throw new NotSupportedException($"colour type {other}") };
            }
            else if (type == "IDAT") compressed.Write(data);
            at += 12 + length;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress)) zlib.CopyTo(inflated);
        return (width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    static uint[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // The first row has no row above it, so its filters see zeros.
        var previous = new byte[stride];
        var line = new byte[stride];
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, line, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                int left = i >= channels ? line[i - channels] : 0, up = previous[i], upLeft = i >= channels ? previous[i - channels] : 0;
                // Left is already rebuilt, so bytes go in order. The sum wraps at 256: 200 + 100
                // gives 44.
                line[i] += filter switch
                {
                    0 => 0,
                    1 => (byte)left,
                    2 => (byte)up,
                    3 => (byte)((left + up) / 2),
                    4 => (byte)Paeth(left, up, upLeft),
                    _ => throw new NotSupportedException($"filter {filter}"),
                };
            }
            for (var x = 0; x < width; x++)
            {
                var p = x * channels;
                // Red is the top byte and alpha the lowest; RGB (255, 128, 0) becomes 0xFF8000FF.
                pixels[y * width + x] = (uint)(line[p] << 24 | line[p + 1] << 16 | line[p + 2] << 8 | (channels == 4 ? line[p + 3] : 255));
            }
            (previous, line) = (line, previous);
        }
        return pixels;
    }

    static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b: 10, 20, 12 gives 18,
        // so 20.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
