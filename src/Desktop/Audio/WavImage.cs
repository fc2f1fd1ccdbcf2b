using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Chairside.Desktop.Audio;

/// <summary>
/// A clip as a 16-bit PCM WAV file image in native memory, for raylib's music streams: they read their samples from
/// the image as they play, so it must stay where it is until every stream of it is unloaded.
/// </summary>
sealed unsafe class WavImage : IDisposable
{
    const int HeaderSize = 44;

    WavImage(byte* data, int size)
    {
        Data = data;
        Size = size;
    }

    public byte* Data { get; private set; }
    public int Size { get; }

    public static WavImage Create(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        var size = HeaderSize + samples.Length * 2;
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        var image = new Span<byte>(data, size);
        "RIFF"u8.CopyTo(image);
        BinaryPrimitives.WriteInt32LittleEndian(image[4..], size - 8);
        "WAVEfmt "u8.CopyTo(image[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(image[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(image[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(image[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(image[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(image[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(image[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(image[34..], 16);
        "data"u8.CopyTo(image[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(image[40..], samples.Length * 2);
        var pcm = MemoryMarshal.Cast<byte, short>(image[HeaderSize..]);
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
        return new WavImage(data, size);
    }

    public ReadOnlySpan<byte> Bytes => new(Data, Size);

    public void Dispose()
    {
        if (Data is null) return;
        NativeMemory.Free(Data);
        Data = null;
    }
}
