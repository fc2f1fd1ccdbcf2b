namespace Chairside.Desktop.Services.Bus;

/// <summary>One message of the session bus: a fixed header, the header fields that name its route, and a body.</summary>
sealed record BusMessage(BusMessageType Type)
{
    const byte LittleEndian = (byte)'l';
    const byte ProtocolVersion = 1;
    const byte NoFlags = 0;
    const byte PathField = 1, InterfaceField = 2, MemberField = 3, ErrorNameField = 4, ReplySerialField = 5,
        DestinationField = 6, SenderField = 7, SignatureField = 8;

    public uint Serial { get; init; }
    public string? Path { get; init; }
    public string? Interface { get; init; }
    public string? Member { get; init; }
    public string? ErrorName { get; init; }
    public uint? ReplySerial { get; init; }
    public string? Destination { get; init; }
    public string? Sender { get; init; }
    public string Signature { get; init; } = "";

    /// <summary>The body, marshalled as if it began the message: bodies start at a multiple of 8, so alignment holds.</summary>
    public byte[] Body { get; init; } = [];

    public bool BigEndian { get; init; }

    public static BusMessage MethodCall(string destination, string path, string @interface, string member, string signature = "", byte[]? body = null) =>
        new(BusMessageType.MethodCall)
        {
            Destination = destination,
            Path = path,
            Interface = @interface,
            Member = member,
            Signature = signature,
            Body = body ?? [],
        };

    public BusReader ReadBody() => new(Body, BigEndian);

    public byte[] Encode(uint serial)
    {
        var writer = new BusWriter();
        writer.Byte(LittleEndian);
        writer.Byte((byte)Type);
        writer.Byte(NoFlags);
        writer.Byte(ProtocolVersion);
        writer.UInt32((uint)Body.Length);
        writer.UInt32(serial);
        writer.Array(8, fields =>
        {
            Field(fields, PathField, "o", Path);
            Field(fields, InterfaceField, "s", Interface);
            Field(fields, MemberField, "s", Member);
            Field(fields, ErrorNameField, "s", ErrorName);
            if (ReplySerial is { } reply)
            {
                fields.Align(8);
                fields.Byte(ReplySerialField);
                fields.Signature("u");
                fields.UInt32(reply);
            }
            Field(fields, DestinationField, "s", Destination);
            Field(fields, SenderField, "s", Sender);
            if (Signature.Length > 0)
            {
                fields.Align(8);
                fields.Byte(SignatureField);
                fields.Signature("g");
                fields.Signature(Signature);
            }
        });
        writer.Align(8);
        writer.Raw(Body);
        return writer.ToArray();
    }

    static void Field(BusWriter fields, byte code, string type, string? value)
    {
        if (value is null) return;
        fields.Align(8);
        fields.Byte(code);
        fields.Signature(type);
        fields.String(value);
    }

    /// <summary>How many bytes the whole message takes, from its first 16 bytes.</summary>
    public static int TotalLength(byte[] start)
    {
        var reader = new BusReader(start, start[0] == (byte)'B') { Position = 4 };
        var body = reader.UInt32();
        reader.UInt32();
        var fields = reader.UInt32();
        var headerEnd = 16L + fields;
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
        var fieldsEnd = (int)reader.UInt32() + 16;
        var found = new Dictionary<byte, object>();
        while (reader.Position < fieldsEnd)
        {
            reader.Align(8);
            var code = reader.Byte();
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
