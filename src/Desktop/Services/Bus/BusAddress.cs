using System.Net.Sockets;
using System.Text;

namespace Chairside.Desktop.Services.Bus;

/// <summary>Reads a bus address such as <c>DBUS_SESSION_BUS_ADDRESS</c>: unix sockets by path or by abstract name, in the order given.</summary>
static class BusAddress
{
    /// <summary>The sockets that <paramref name="address"/> names, best first; kinds this game cannot reach are left out.</summary>
    public static IReadOnlyList<UnixDomainSocketEndPoint> Parse(string? address)
    {
        var endPoints = new List<UnixDomainSocketEndPoint>();
        foreach (var entry in (address ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = entry.IndexOf(':');
            if (colon < 0 || entry[..colon] != "unix") continue;
            foreach (var pair in entry[(colon + 1)..].Split(','))
            {
                var equals = pair.IndexOf('=');
                if (equals < 0) continue;
                var value = Unescape(pair[(equals + 1)..]);
                switch (pair[..equals])
                {
                    case "path": endPoints.Add(new UnixDomainSocketEndPoint(value)); break;
                    // A leading NUL is how sockets name an abstract address.
                    case "abstract": endPoints.Add(new UnixDomainSocketEndPoint("\0" + value)); break;
                }
            }
        }
        return endPoints;
    }

    /// <summary>Values escape any byte as <c>%xx</c>.</summary>
    static string Unescape(string value)
    {
        if (!value.Contains('%')) return value;
        var bytes = new List<byte>();
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] == '%' && i + 2 < value.Length && Uri.IsHexDigit(value[i + 1]) && Uri.IsHexDigit(value[i + 2]))
            {
                bytes.Add(Convert.ToByte(value.Substring(i + 1, 2), 16));
                i += 2;
            }
            else bytes.AddRange(Encoding.UTF8.GetBytes(value[i].ToString()));
        }
        return Encoding.UTF8.GetString([.. bytes]);
    }
}
