using System.Net;
using Chairside.Platform.Core;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Http;
using Chairside.Platform.Services.Links;

namespace Chairside.Desktop.Services;

/// <summary>HTTP GET on one shared <see cref="HttpClient"/>, each request bounded by its <see cref="HttpGetOptions"/>.</summary>
/// <remarks>
/// The request runs on the thread pool and its end is posted to the runtime, so the game hears of it on the main
/// thread at the start of a frame. The timeout covers the whole exchange, the body included, so a server that
/// trickles bytes times out as one that never answers does. The body is read only up to the size limit: a
/// declared length over it is refused before reading, an undeclared one is cut off one byte past it. Only
/// absolute http and https addresses are fetched, and redirects are followed a few times at most.
/// </remarks>
sealed class DesktopHttp(Runtime runtime) : IHttpService
{
    public const int MaxRedirects = 5;

    static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = MaxRedirects,
        AutomaticDecompression = DecompressionMethods.None,
        UseCookies = false,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public ServiceOperation<HttpResponse> Get(string url, HttpGetOptions? options = null)
    {
        options ??= HttpGetOptions.Default;
        var operation = new ServiceOperation<HttpResponse>();
        if (!WebLink.IsOpenable(url)) operation.PostFailure(runtime, "InvalidUrl");
        else _ = Task.Run(() => Fetch(new Uri(url), options, operation));
        return operation;
    }

    async Task Fetch(Uri url, HttpGetOptions options, ServiceOperation<HttpResponse> operation)
    {
        using var deadline = new CancellationTokenSource(options.Timeout);
        try
        {
            var (response, error) = await Exchange(url, options.MaxBytes, deadline.Token);
            if (error is not null) operation.PostFailure(runtime, error);
            else operation.PostCompletion(runtime, response!);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            operation.PostFailure(runtime, "Timeout");
        }
        catch (HttpRequestException e)
        {
            operation.PostFailure(runtime, e.HttpRequestError.ToString());
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            operation.PostFailure(runtime, e.GetType().Name);
        }
    }

    static async Task<(HttpResponse? Response, string? Error)> Exchange(Uri url, long maxBytes, CancellationToken cancel)
    {
        using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
        var status = (int)response.StatusCode;
        if (status is < 200 or > 299) return (null, $"HTTP {status}");
        if (response.Content.Headers.ContentLength > maxBytes) return (null, "ResponseTooLarge");
        await using var body = await response.Content.ReadAsStreamAsync(cancel);
        var bytes = await ReadAtMost(body, maxBytes, cancel);
        return bytes is null ? (null, "ResponseTooLarge") : (new HttpResponse(status, bytes), null);
    }

    /// <summary>The whole stream, or null as soon as it proves longer than <paramref name="maxBytes"/>.</summary>
    static async Task<byte[]?> ReadAtMost(Stream body, long maxBytes, CancellationToken cancel)
    {
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (true)
        {
            var read = await body.ReadAsync(buffer, cancel);
            if (read == 0) return kept.ToArray();
            if (kept.Length + read > maxBytes) return null;
            kept.Write(buffer, 0, read);
        }
    }
}
