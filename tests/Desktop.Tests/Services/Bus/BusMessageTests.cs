using Chairside.Desktop.Services.Bus;
using Chairside.Desktop.Services.Notifications;
using Chairside.Platform.Services.Notifications;

namespace Chairside.Desktop.Tests.Services.Bus;

public class BusMessageTests
{
    [Fact]
    public void A_notify_body_aligns_each_value_to_its_size_and_pads_empty_arrays_to_their_elements()
    {
        var body = BusNotifications.Notify(new NotificationDisplay("desktop", "Chairside", -1), new LocalNotification("T", "B", default), replacesId: 0).Body;

        byte[] expected =
        [
            9, 0, 0, 0, .."Chairside"u8, 0, // s application name
            0, 0, // pad to 4
            0, 0, 0, 0, // u replaces nothing
            0, 0, 0, 0, 0, // s no icon: empty string and its NUL
            0, 0, 0, // pad to 4
            1, 0, 0, 0, (byte)'T', 0, // s summary
            0, 0, // pad to 4
            1, 0, 0, 0, (byte)'B', 0, // s body
            0, 0, // pad to 4
            0, 0, 0, 0, // as no actions; strings align to 4, so no padding follows
            0, 0, 0, 0, // a{sv} no hints
            0, 0, 0, 0, // dictionary entries align to 8: the padding stands even in an empty array
            0xFF, 0xFF, 0xFF, 0xFF, // i -1, the server's own timeout
        ];
        Assert.Equal(expected, body);
    }

    [Fact]
    public void A_call_header_puts_each_field_on_an_eight_byte_boundary_and_the_body_after_the_padded_header()
    {
        var bytes = BusMessage.MethodCall("org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "Hello").Encode(serial: 1);

        Assert.Equal("l\u0001\u0000\u0001"u8.ToArray(), bytes[..4]);
        Assert.Equal(new byte[] { 0, 0, 0, 0, 1, 0, 0, 0, 109, 0, 0, 0 }, bytes[4..16]);
        // path at 16 (ends at 46), interface at 48 (ends 77), member at 80 (ends 94), destination at 96 (ends 125)
        Assert.Equal(new byte[] { 1, 2, 3, 6 }, new[] { bytes[16], bytes[48], bytes[80], bytes[96] });
        Assert.Equal(128, bytes.Length);
        Assert.Equal(128, BusMessage.TotalLength(bytes[..16]));
    }

    [Fact]
    public void A_big_endian_reply_is_read_with_its_reply_serial_signature_and_body()
    {
        byte[] reply =
        [
            (byte)'B', 2, 0, 1, 0, 0, 0, 4, 0, 0, 0, 7, 0, 0, 0, 15,
            5, 1, (byte)'u', 0, 0, 0, 0, 3, // reply serial 3
            8, 1, (byte)'g', 0, 1, (byte)'u', 0, // signature "u"
            0, // header padded to 32
            0, 0, 0, 42,
        ];

        var message = BusMessage.Decode(reply);

        Assert.Equal(36, BusMessage.TotalLength(reply[..16]));
        Assert.Equal((BusMessageType.MethodReturn, 7u, 3u, "u"), (message.Type, message.Serial, message.ReplySerial, message.Signature));
        Assert.Equal(42u, message.ReadBody().UInt32());
    }

    [Theory]
    [InlineData("unix:path=/tmp/session-bus", "/tmp/session-bus")]
    [InlineData("unix:abstract=/tmp/dbus-x1,guid=0f", "@/tmp/dbus-x1")] // how sockets write an abstract name
    [InlineData("tcp:host=localhost,port=1;unix:path=/tmp/a%20b", "/tmp/a b")]
    public void An_address_names_its_unix_sockets(string address, string socket) =>
        Assert.Equal(socket, Assert.Single(BusAddress.Parse(address)).ToString());
}
