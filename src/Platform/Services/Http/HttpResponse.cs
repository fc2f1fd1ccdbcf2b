using System.Text;

namespace Chairside.Platform.Services.Http;

/// <summary>A finished GET: status code and body, readable as bytes (icons) or as UTF-8 text (descriptors).</summary>
public sealed record HttpResponse(int StatusCode, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
