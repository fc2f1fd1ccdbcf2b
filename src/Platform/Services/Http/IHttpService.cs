namespace Chairside.Platform.Services.Http;

/// <summary>HTTP GET of text and bytes.</summary>
/// <remarks>
/// The request runs off the main thread; the returned operation completes on the main thread, at the start of a
/// later frame. A transport failure, a status other than 2xx, a timeout or a body over the size limit ends it
/// with <see cref="ServiceOperation{T}.Error"/> set to a short text ("Timeout", "ResponseTooLarge", "HTTP 404"...).
/// </remarks>
public interface IHttpService
{
    ServiceOperation<HttpResponse> Get(string url, HttpGetOptions? options = null);
}
