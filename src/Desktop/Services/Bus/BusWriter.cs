using System.Buffers.Binary;
using System.Text;

namespace Chairside.Desktop.Services.Bus;

/// <summary>
/// Marshals values in the session bus's wire format, little-endian: every value starts at a multiple of its own
/// size (structures and dictionary entries at 8), counted from the start of the message.
/// </summary>
sealed class BusWriter
{
    readonly List<byte> bytes = [];

    public int Length => bytes.Count;
    public byte[] ToArray() => [.. bytes];

    public void Align(int alignment)
    {
        while (bytes.Count % alignment != 0) bytes.Add(0);
    }

    public void Byte(byte value) => bytes.Add(value);

    public void UInt32(uint value)
    {
        Align(4);
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(four, value);
        bytes.AddRange(four);
    }

    public void Int32(int value) => UInt32(unchecked((uint)value));

    /// <summary>A string or an object path: its length, its UTF-8 bytes and a closing NUL.</summary>
    public void String(string value)
    {
        var utf8 = Encoding.UTF8.GetBytes(value);
        UInt32((uint)utf8.Length);
        bytes.AddRange(utf8);
        bytes.Add(0);
    }

    public void Signature(string value)
    {
        bytes.Add((byte)value.Length);
        bytes.AddRange(Encoding.ASCII.GetBytes(value));
        bytes.Add(0);
    }

    /// <summary>
    /// An array: its length in bytes, then the padding to its elements' alignment (present even when it is empty,
    /// and not counted in the length), then the elements.
    /// </summary>
    public void Array(int elementAlignment, Action<BusWriter> elements)
    {
        UInt32(0);
        var lengthAt = bytes.Count - 4;
        Align(elementAlignment);
        var start = bytes.Count;
        elements(this);
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(four, (uint)(bytes.Count - start));
        for (var i = 0; i < 4; i++) bytes[lengthAt + i] = four[i];
    }

    public void Raw(ReadOnlySpan<byte> value) => bytes.AddRange(value);
}
