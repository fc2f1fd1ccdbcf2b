/*
 * Marshals a message into little-endian bytes through one BusWriter, in wire order: fixed header,
 * header fields, padding to 8, body. The serial comes from the caller; the record's own Serial is
 * not written. Body is copied as it stands, so it must already be little-endian, as BusWriter
 * produces it.
 */
namespace Chairside.Desktop.Services.Bus;

sealed partial record BusMessage
{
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
                // A signature has a one-byte length where a string has four, so Field cannot write
                // it.
                fields.Signature("g");
                fields.Signature(Signature);
            }
        });
        writer.Align(8);
        writer.Raw(Body);
        return writer.ToArray();
    }

    /// <summary>
    /// A null value writes nothing, not even padding, so an absent field leaves no trace.
    /// </summary>
    static void Field(BusWriter fields, byte code, string type, string? value)
    {
        if (value is null) return;
        fields.Align(8);
        fields.Byte(code);
        fields.Signature(type);
        fields.String(value);
    }
}
