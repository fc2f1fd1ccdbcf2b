using System.Buffers.Binary;
using System.Text;

namespace Chairside.Desktop.Services.Bus;

/// <summary>Reads values of the session bus's wire format in either byte order, aligned from the start of <paramref name="data"/>.</summary>
sealed class BusReader(byte[] data, bool bigEndian)
{
    public int Position { get; set; }

    public void Align(int alignment)
    {
        while (Position % alignment != 0) Position++;
    }

    public byte Byte() => Take(1)[0];

    public uint UInt32()
    {
        Align(4);
        var four = Take(4);
        return bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(four) : BinaryPrimitives.ReadUInt32LittleEndian(four);
    }

    public string String()
    {
        var length = (int)UInt32();
        var text = Encoding.UTF8.GetString(Take(length));
        Take(1);
        return text;
    }

    public string Signature()
    {
        var length = Byte();
        var text = Encoding.ASCII.GetString(Take(length));
        Take(1);
        return text;
    }

    /// <summary>A header field's value: a variant holding a string, object path, signature or 32-bit number.</summary>
    public object Variant() => Signature() switch
    {
        "s" or "o" => String(),
        "g" => Signature(),
        "u" => UInt32(),
        var other => throw new FormatException($"A header field of type '{other}' is not one the bus sends."),
    };

    ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || Position + count > data.Length) throw new FormatException("The bus message ends early.");
        var span = data.AsSpan(Position, count);
        Position += count;
        return span;
    }
}
