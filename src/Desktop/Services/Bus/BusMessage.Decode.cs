/*
 * Turns received bytes into a BusMessage in two steps: TotalLength works out the full size from
 * the first 16 bytes, and Decode parses the complete array. Both read through a BusReader that
 * aligns from the start of its array, so the array must begin at the message's first byte. Decode
 * rejects an unknown byte order or a body cut short with a FormatException.
 */
namespace Chairside.Desktop.Services.Bus;

sealed partial record BusMessage
{
    /// <summary>How many bytes the whole message takes, from its first 16 bytes.</summary>
    public static int TotalLength(byte[] start)
    {
        var reader = new BusReader(start, start[0] == (byte)'B') { Position = 4 };
        var body = reader.UInt32();
        reader.UInt32();
        var fields = reader.UInt32();
        var headerEnd = 16L + fields;
        // The padding before the body counts even when the body is empty: 110 bytes of fields end
        // at 126, round up to 128, and a 20-byte body makes 148. The sum is a long, so two large
        // uint lengths cannot wrap past the limit check.
        var total = (headerEnd + 7) / 8 * 8 + body;
        if (total > MaximumLength) throw new FormatException($"A bus message of {total} bytes is larger than the bus allows.");
        return (int)total;
    }

    /// <summary>The protocol's limit on one message.</summary>
    public const long MaximumLength = 128L * 1024 * 1024;

    public static BusMessage Decode(byte[] data)
    {
        var bigEndian = data[0] switch
        {
            (byte)'l' => false,
            (byte)'B' => true,
            _ => throw new FormatException("A bus message must say its byte order."),
        };
        var reader = new BusReader(data, bigEndian) { Position = 1 };
        var type = (BusMessageType)reader.Byte();
        reader.Byte();
        reader.Byte();
        var bodyLength = (int)reader.UInt32();
        var serial = reader.UInt32();
        // The field array's length sits at offset 12 and its elements start at 16.
        var fieldsEnd = (int)reader.UInt32() + 16;
        var found = new Dictionary<byte, object>();
        while (reader.Position < fieldsEnd)
        {
            reader.Align(8);
            var code = reader.Byte();
            // A repeated code keeps its last value; a code not looked up below is ignored.
            found[code] = reader.Variant();
        }
        reader.Align(8);
        if (reader.Position + bodyLength > data.Length) throw new FormatException("The bus message ends early.");
        return new BusMessage(type)
        {
            Serial = serial,
            Path = found.GetValueOrDefault(PathField) as string,
            Interface = found.GetValueOrDefault(InterfaceField) as string,
            Member = found.GetValueOrDefault(MemberField) as string,
            ErrorName = found.GetValueOrDefault(ErrorNameField) as string,
            ReplySerial = found.GetValueOrDefault(ReplySerialField) as uint?,
            Destination = found.GetValueOrDefault(DestinationField) as string,
            Sender = found.GetValueOrDefault(SenderField) as string,
            Signature = found.GetValueOrDefault(SignatureField) as string ?? "",
            Body = data[reader.Position..(reader.Position + bodyLength)],
            BigEndian = bigEndian,
        };
    }
}
