namespace Chairside.Desktop.Services.Bus;

/// <summary>One message of the session bus: a fixed header, the header fields that name its route, and a body.</summary>
sealed partial record BusMessage(BusMessageType Type)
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
}
