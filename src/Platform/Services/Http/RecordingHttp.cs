using System.Text;
using Chairside.Platform.Core;

namespace Chairside.Platform.Services.Http;

/// <summary>
/// Answers GETs from canned replies. The reply is posted from a worker thread, as a real client's is, but before
/// the call returns, so completions arrive at the next frame and tests stay deterministic. A request for an address with no reply stays pending until one is given; the fake never times out by itself.
/// </summary>
public sealed class RecordingHttp(Runtime runtime) : IHttpService
{
    sealed record Reply(HttpResponse? Response, string? Error);

    readonly Dictionary<string, Reply> replies = [];
    readonly List<(string Url, HttpGetOptions Options, ServiceOperation<HttpResponse> Operation)> pending = [];

    public List<(string Url, HttpGetOptions Options)> Requests { get; } = [];

    public void Respond(string url, string text, int status = 200) => Respond(url, Encoding.UTF8.GetBytes(text), status);

    public void Respond(string url, byte[] body, int status = 200) => SetReply(url, new Reply(new HttpResponse(status, body), null));

    public void Fail(string url, string error) => SetReply(url, new Reply(null, error));

    public ServiceOperation<HttpResponse> Get(string url, HttpGetOptions? options = null)
    {
        options ??= HttpGetOptions.Default;
        Requests.Add((url, options));
        var operation = new ServiceOperation<HttpResponse>();
        if (replies.TryGetValue(url, out var reply)) Answer(operation, options, reply);
        else pending.Add((url, options, operation));
        return operation;
    }

    void SetReply(string url, Reply reply)
    {
        replies[url] = reply;
        foreach (var waiting in pending.Where(p => p.Url == url).ToArray())
        {
            pending.Remove(waiting);
            Answer(waiting.Operation, waiting.Options, reply);
        }
    }

    void Answer(ServiceOperation<HttpResponse> operation, HttpGetOptions options, Reply reply) =>
        Task.Run(() =>
        {
            if (reply.Error is not null) operation.PostFailure(runtime, reply.Error);
            else if (reply.Response!.Body.LongLength > options.MaxBytes) operation.PostFailure(runtime, "ResponseTooLarge");
            else if (reply.Response.StatusCode is < 200 or > 299) operation.PostFailure(runtime, $"HTTP {reply.Response.StatusCode}");
            else operation.PostCompletion(runtime, reply.Response);
        }).Wait();
}
